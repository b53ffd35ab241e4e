namespace Thawline.Engine;

/// <summary>The files that the game keeps in its data folder.</summary>
public static class DataFiles
{
    /// <exception cref="ArgumentException">The name leads out of the data folder.</exception>
    public static string PathOf(string name)
    {
        string folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(App.DataFolder)) + Path.DirectorySeparatorChar;
        string path = Path.GetFullPath(name, folder);
        return path.StartsWith(folder, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{name}\" is not in the data folder.", nameof(name));
    }

    /// <summary>Writes beside the file and renames, so that a kill leaves the old content or the new, never half.</summary>
    public static void Replace(string name, ReadOnlySpan<byte> content)
    {
        string path = PathOf(name);
        string draft = path + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(draft, content);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>True for the ways in which a disk refuses, as against faults in the code.</summary>
    public static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;
}
