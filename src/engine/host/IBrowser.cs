namespace Thawline.Engine;

/// <summary>The player's web browser.</summary>
public interface IBrowser
{
    void Open(Uri address);
}
