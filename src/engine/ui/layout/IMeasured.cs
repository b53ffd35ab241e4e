namespace Thawline.Engine;

/// <summary>Content that a rectangle can fit itself to. Width comes first, since wrapped text grows downwards.</summary>
public interface IMeasured
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
