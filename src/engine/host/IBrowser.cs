namespace Thawline.Engine;

public interface IBrowser
{
    void Open(Uri address);
}
