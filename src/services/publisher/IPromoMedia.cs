namespace Thawline.Services;

/// <summary>The pictures and the video that the local publisher serves. Asked on any thread.</summary>
public interface IPromoMedia
{
    /// <summary>The file names of the campaigns' banners.</summary>
    IReadOnlyList<string> Banners { get; }

    /// <summary>Null when there is no such file.</summary>
    byte[]? Find(string fileName);
}
