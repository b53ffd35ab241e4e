namespace Thawline.Content;

/// <summary>Places what lives and stands in the cold of a map.</summary>
public static class Wildlife
{
    private const float DenRadius = 2.4f;
    private const float RunUpRadius = 2.8f;

    /// <summary>Room between a body and the edge of a full-grown zone, which would otherwise remove it for good.</summary>
    private const float ColdMargin = 0.5f;

    private static readonly Vector2 ToDen = new(0f, 2.8f);

    public static void Install(Map map)
    {
        map.Tuning.allEnemy = EnemyTable.Rows();
        map.Tuning.snowballFire = ShovelTemplates.ThrownBall;
        PetTemplates.Install(map);
    }

    extension(Map map)
    {
        /// <summary>An animal that holds ground which a fire will win.</summary>
        public void Guard(string name, EnemyType type, float x, float z) =>
            map.Settle(name, type, new Vector2(x, z), float.NegativeInfinity);

        /// <summary>An animal that no zone will ever reach, and so a source of meat and leather for good.</summary>
        public void Prowler(string name, EnemyType type, float x, float z) =>
            map.Settle(name, type, new Vector2(x, z), EnemyTemplates.LargestRadius + ColdMargin);

        public void Snowman(string name, CollectableTypes gift, float x, float z) => map.Face(
            SnowmanTemplates.Build(name, gift),
            map.ClaimNear(new Vector2(x, z), SnowmanTemplates.Radius + ColdMargin));

        public void Tower(string name, Site site, int hits, params Cost[] stock)
        {
            // A snowball bursts on any tree or rock, so the way in from the nearest fire is kept clear.
            Vector2 toFire = map.Land.Fires.Select(fire => fire.At - site.At).MinBy(way => way.Length());
            map.Claim(site.At + toFire.Normalized() * (site.Radius + RunUpRadius), RunUpRadius);
            SnowTowerTemplates.Build(map.Stand(name, site.At), hits, ResourceTemplates.Stock(stock));
        }

        private void Settle(string name, EnemyType type, Vector2 wanted, float leastToWarmth)
        {
            Vector2 at = map.ClaimNear(wanted, EnemyTemplates.LargestRadius, spot =>
                map.IsFree(spot + ToDen, DenRadius * 0.7f) && map.Land.DistanceToWarmth(spot) > leastToWarmth);
            map.Claim(at + ToDen, DenRadius);
            map.KeepDropsOff(at + ToDen, DenRadius);

            Entity den = map.Stand(name + " den", at + ToDen);
            Mesh rocks = DenModels.Of(type);
            den.Layer = Layers.IgnoreRay;
            den.Show(rocks, Origin.Turned(0f, 180f, 0f));
            den.Add(new CylinderCollider { Radius = rocks.Bounds.Size.Z * 0.4f, Center = new Vector3(0f, 1f, 0.2f) });
            map.Face(EnemyTemplates.Build(name, type, den), at);
        }

        /// <summary>Stands a figure on the ground, turned roughly to the camera.</summary>
        private void Face(Entity figure, Vector2 at)
        {
            float yaw = float.Lerp(145f, 215f, Noise.Hash((int)at.X, (int)at.Y));
            map.Root.Adopt(figure.Placed(At(at.AtHeight(Land.GroundY)).Turned(0f, yaw, 0f)));
        }
    }
}
