namespace Thawline.Desktop;

/// <summary>What the command line chose.</summary>
internal sealed record GameOptions(string DataFolder, int Scene, WindowSize Size, int Seed, bool Debug);
