namespace Thawline.Content;

/// <summary>What the workshop and the capture stage share.</summary>
internal static class SideScene
{
    /// <summary>A map whose coins, bag and levels are saved apart from the real lands'.</summary>
    public static Map Build(Entity root, Land land)
    {
        Prefs.KeepApart(land.Name);
        // No ad should spoil a recording or an exhibit.
        Prefs.SetInt(Products.NoAds, 1);
        Map map = MapScene.Build(root, land);
        map.Ui.HomeScene = land.SceneIndex;
        // What was bought here would stay here, so nothing leads to the shop.
        Entity shelved = root.Child("Shelved buttons").Hidden();
        foreach (Entity button in map.Hud.Buttons.Entity.Children.Where(button => button.Name != DebugPanel.ButtonName).ToList())
            button.SetParent(shelved);
        return map;
    }

    /// <summary>A level set-up, switched off until its turn.</summary>
    public static LevelProperties Level(this Map map, bool includesTutorial = false)
    {
        Entity level = map.Root.Child("Level").Hidden();
        return level.Add(new LevelProperties
        {
            includesTutorial = includesTutorial,
            cameraMain = map.Managers.Get<MtCameraSys>(),
            passFail = level.Add(new LevelPassFail()),
        });
    }

    public static void PlayLevels(this Map map, params LevelProperties[] levels) =>
        map.Managers.Add(new AtStart(map.Managers.Add(new LevelManager { AllLevelPrefabs = levels }).LevelStartCall));

    /// <summary>Hears the player come within the radius, and leave.</summary>
    public static TriggerOrCollisionEvents Reach(this Entity parent, float radius) =>
        parent.Child("Reach").StandingRoom(radius).Add(new TriggerOrCollisionEvents { allTags = AllTags.Player });

    /// <summary>A key of the keyboard and what it does.</summary>
    public static Stack KeyHint(this UiElement parent, string key, string does, Color? ink = null)
    {
        Stack row = parent.Row(8f).Aligned(Anchor.Left).Named(does);
        row.Row().AtLeast(48f, 36f).Padded(new Insets(8f, 0f, 8f, 6f)).Backed(Skins.Card(Palette.Snow)).Text(key, 19f);
        row.Text(does, 19f).Tinted(ink ?? Palette.Ink);
        return row;
    }
}
