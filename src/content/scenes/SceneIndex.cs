namespace Thawline.Content;

/// <summary>The numbers by which the rules ask for a scene.</summary>
public static class SceneIndex
{
    public const int RopePuzzle = 0;
    public const int Loader = 1;
    public const int WreckShore = 2;
    public const int HarbourTown = 3;
    public const int CrystalReach = 4;
    public const int Workshop = 5;
    public const int CaptureStage = 6;
    public const int SdkSamples = 7;
}
