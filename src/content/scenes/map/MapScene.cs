namespace Thawline.Content;

/// <summary>What every map has, whatever stands on it.</summary>
public static class MapScene
{
    /// <summary>Managers start in this order, and a feature may use those installed before it.</summary>
    public static Map Build(Entity root, Land land)
    {
        var map = new Map(root, land);
        MapCamera.Install(map);
        Terrain.Install(map);
        SoundSources.Install(map);
        ShellScreens.Install(map);
        LiveServices.Install(map);
        PlayerTemplate.Install(map);
        ResourceTemplates.Install(map);
        ChestTemplates.Install(map);
        Storefront.Install(map);
        Camp.Install(map);
        Progression.Install(map);
        Wildlife.Install(map);
        NoInternetScreen.Install(map);
        DebugPanel.Install(map);

        // What needs features from both ends of the list.
        map.Camp.Connect();
        ShellScreens.Follow(map);
        MapCamera.Follow(map);
        return map;
    }
}
