namespace Thawline.Services;

/// <summary>The cloud's crash reports.</summary>
public interface ICrashReporting
{
    bool ReportsUncaughtAsFatal { get; set; }
}
