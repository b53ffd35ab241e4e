namespace Thawline.Content;

/// <summary>The scene that shows what the publisher SDK can do.</summary>
internal static class SdkSamples
{
    public static void Build(Entity root)
    {
        root.Child("Camera").Add(new Camera());
        SamplesMenu.Build(root);
    }
}
