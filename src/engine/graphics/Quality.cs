namespace Thawline.Engine;

/// <summary>What the game asks of the renderer. It outlasts scene changes.</summary>
public static class Quality
{
    private static readonly HostStatic<ShadowQuality> ShadowSetting = new(() => ShadowQuality.Soft);
    private static readonly HostStatic<bool> AntiAliasingSetting = new(() => true);

    public static ref ShadowQuality Shadows => ref ShadowSetting.Value;

    public static ref bool AntiAliasing => ref AntiAliasingSetting.Value;
}
