namespace Thawline.Services;

/// <summary>A failure that the cloud client itself reports.</summary>
public sealed class CloudException(int code, string message) : Exception(message)
{
    public int Code => code;
}
