namespace Thawline.Content;

/// <summary>What every map has, whatever stands on it.</summary>
public static class MapScene
{
    /// <summary>Managers start in this order.</summary>
    public static Map Build(Entity root, Land land)
    {
        var map = new Map(root, land);
        MapCamera.Install(map);
        Terrain.Install(map);

        // The shell
        SoundSources.Install(map);
        ShellScreens.Install(map);

        // Remote values, analytics and ads
        LiveServices.Install(map);

        // The player
        PlayerTemplate.Install(map);
        ResourceTemplates.Install(map);
        ChestTemplates.Install(map);

        // The shop and the offers
        Storefront.Install(map);

        // The base
        Camp.Install(map);

        // Fires, the ship and the tutorial
        Progression.Install(map);

        // The wild
        Wildlife.Install(map);

        // Connection and debugging
        NoInternetScreen.Install(map);
        DebugPanel.Install(map);

        map.Camp.Connect();
        ShellScreens.Follow(map);
        MapCamera.Follow(map);
        return map;
    }
}
