namespace Tolvane;

/// <summary>Where the SDK's log lines go.</summary>
public interface ILogger : IService
{
    void Log(string msg, Color clr);

    void LogError(string msg);
}
