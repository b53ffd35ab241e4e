namespace Thawline.Playtest;

/// <summary>A land as it is near its end, made by setting saved keys rather than by playing for hours.</summary>
public static class LateGame
{
    /// <summary>Restarts the running land with every fire full grown, the tutorial done and every worker freed and fed.</summary>
    public static Driver SkipToLate(this Driver game, Land land)
    {
        game.Step();
        game.Lit(land, [.. land.Fires.Select(fire => fire.MaxCover)]).AtStep(null);
        foreach (NPCmain worker in Scenes.Root.FindAll<NPCmain>())
        {
            Prefs.SetInt(worker.npcName + "unlocked", 1);
            Prefs.SetInt(worker.npcName + "fuels", worker.maxFuels);
        }
        return game.Resume();
    }
}
