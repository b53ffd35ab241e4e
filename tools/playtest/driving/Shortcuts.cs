namespace Thawline.Playtest;

/// <summary>Spares a test or a picture the gathering and the long walks. The bot uses none of this.</summary>
public static class Shortcuts
{
    /// <summary>From so far south of a thing, the player is outside its trigger.</summary>
    private const float RunUp = 2.5f;

    private const float RunUpSeconds = 3f;

    /// <summary>A stand or a crate is solid, so one stops before it.</summary>
    private const float ArmsLength = 0.6f;

    public static void Give(params Cost[] goods)
    {
        foreach (Cost each in goods)
            Bag.AddInventory(each.Kind, each.Amount, true, 0f);
    }

    public static void GiveWhatIsMissing(NeedFeeder feeder) =>
        Give([.. feeder.allNeeds.Select(need => new Cost(need.collectable, need.curCollection))]);

    extension(Driver game)
    {
        /// <summary>Puts the player there, and plays on for a while.</summary>
        public void StandAt(Vector2 spot, float seconds = 0.2f)
        {
            game.Player.Entity.Position = spot.AtHeight(game.Player.Entity.Position.Y);
            game.Run(seconds);
        }

        public void StandAt(Vector3 spot, float seconds = 0.2f) => game.StandAt(spot.XZ(), seconds);

        /// <summary>Steps away first, since a completed level stops the feeding until the player comes back.</summary>
        public void StandBy(LevelledFeeder feeder, float seconds = 0.2f)
        {
            Vector3 spot = feeder.Entity.Position - Vector3.UnitZ * (feeder is CenterPoint ? Campfires.StandOff : 0f);
            game.StandAt(spot - Vector3.UnitZ * 3f, 0.1f);
            game.StandAt(spot, seconds);
        }

        public void CompleteLevel(LevelledFeeder feeder)
        {
            int level = feeder.upgradeLevel;
            GiveWhatIsMissing(feeder);
            game.StandBy(feeder, 0f);
            game.RunUntil(() => feeder.upgradeLevel > level);
        }

        /// <summary>Walks the last steps onto a building's pad.</summary>
        public void Visit(Site site)
        {
            game.StandAt(site.Pad - Vector2.UnitY * RunUp, 0.5f);
            game.Approach(site.Pad, RunUpSeconds);
            game.Run(0.5f);
        }

        /// <summary>Walks the last steps up to the thing of that name.</summary>
        public Entity Visit(string name)
        {
            Entity thing = Scenes.Root.FindNamed(name) ?? throw new InvalidOperationException($"Nothing is named {name}.");
            game.StandAt(thing.Position - Vector3.UnitZ * RunUp, 0.1f);
            game.Approach(thing.Position.XZ() - Vector2.UnitY * ArmsLength, RunUpSeconds);
            game.Run(0.3f);
            return thing;
        }
    }
}
