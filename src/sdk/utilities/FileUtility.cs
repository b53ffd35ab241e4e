namespace Tolvane.Utilities;

/// <summary>Files by their full paths.</summary>
public static class FileUtility
{
    public static bool DirectoryExists(string path) => Directory.Exists(path);

    public static bool FileExists(string path) => File.Exists(path);

    public static void CreateDirectory(string path, Action? onSuccess, Action<string>? onFail)
    {
        (string done, string failed) = ("Created directory : " + path, "Failed to create dirctory : " + path);
        if (DirectoryExists(path))
            Logger.LogError("Directory exists");
        else if (Try(() => Directory.CreateDirectory(path), done, failed, onFail))
            onSuccess?.Invoke();
    }

    public static void SaveDataAt(byte[] bytes, string path, Action? onSuccess, Action<string>? onFail)
    {
        if (FileExists(path))
            Logger.LogError($"File exists at {path}, over writing...");
        if (Try(() => File.WriteAllBytes(path, bytes), "Saved at " + path, "Failed to save data at : " + path, onFail))
            onSuccess?.Invoke();
    }

    public static string ReadFile(string path) => File.ReadAllText(path);

    public static void DeleteFile(string path)
    {
        if (FileExists(path))
            File.Delete(path);
    }

    public static void CopyFile(string source, string destination) => File.Copy(source, destination, overwrite: true);

    public static void DeleteAllFilesInDirectory(string path) => Array.ForEach(Directory.GetFiles(path), DeleteFile);

    private static bool Try(Action work, string done, string failed, Action<string>? onFail)
    {
        try
        {
            work();
            Logger.Log(done);
            return true;
        }
        catch (Exception error) when (error is ArgumentException || DataFiles.IsRefusal(error))
        {
            Logger.LogError(failed);
            onFail?.Invoke(error.Message);
            return false;
        }
    }
}
