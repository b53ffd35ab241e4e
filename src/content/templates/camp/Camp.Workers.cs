/*
 * Builds the workers that stand frozen in the ice and those that lodge in a tent. FrozenWorker
 * claims a place through WorkerSpot, sets up the body, the ice, the bubbles and the choice of
 * jobs, and hands these parts to one NPCmain. The workers field ties the calls together: it picks
 * the figure, the first kind to gather and the pace, so the order of calls decides who gets what.
 * Lodger takes the same path and adds the rule for when its worker is shown.
 */
namespace Thawline.Content;

// Workers in the ice.
public sealed partial class Camp
{
    private const float UnloadDistance = 4.6f;
    private const float GreetingRadius = 1.4f;
    private const float SpotRadius = 1.1f;
    /// <summary>
    /// Heights above the worker's root: the hunger bubble hangs at 2.4 - 0.4 = 2.0 and the call for
    /// help at 2.4 + 0.3 = 2.7, so a change to OverHead moves both along with the choices.
    /// </summary>
    private const float OverHead = 2.4f, RescueBarHeight = 1.9f;

    /// <summary>Each worker is a little faster than the last, or those who share a path would walk inside one another.</summary>
    private const float PaceSpread = 0.14f;

    /// <summary>
    /// Squashes the block to 0.15 of its height; half way it stands at 0.575. The animator that
    /// holds this clip starts at Speed 0, so the ice keeps its full size until that speed is
    /// raised.
    /// </summary>
    private static readonly Clip Melt = Clips.Once(nameof(Melt), 2.4f)
        .Track(Clip.Self, Channel.Scale, phase => Vector3.Lerp(Vector3.One, new Vector3(0.9f, 0.15f, 0.9f), phase));

    private static readonly Material IceLook = new() { Shading = Shading.Glass, Color = Color.White.WithAlpha(0.6f) };

    private int workers;

    /// <summary>Stands as near the spot as there is room. Workers take turns at the warehouse's kinds.</summary>
    public NPCmain FrozenWorker(string name, Vector2 near, WareHouseMain warehouse)
    {
        Entity root = WorkerSpot(name, near);
        var tool = new NpcWork();
        // The figure's callback reaches the tool, so the tool is made first, though it can join
        // the hand only once there is a figure.
        Figure figure = WorkerFigures.Build(workers, _ => tool.BoatHit());
        root.Adopt(figure.Root);
        figure.Hand.Add(tool);
        Entity ice = Ice(root);
        Stack choices = root.Bubble(Vector3.UnitY * OverHead).PoppingIn().Insisting();

        // The initializers run from top to bottom, and thingToCollect raises workers before speed
        // reads it. With three kinds, the first worker gets index 0 and 0.14 of extra speed, the
        // fourth index 0 again and 0.56. The warehouse must have at least one kind, for a
        // remainder by zero throws.
        NPCmain worker = root.Add(new NPCmain
        {
            npcName = root.Name,
            anime = figure.Root.Get<Animator>(),
            work = tool,
            storage = warehouse.Entity,
            thingToCollect = warehouse.inventorys[workers++ % warehouse.inventorys.Length].collectable,
            speed = CampTable.WorkerSpeed + workers * PaceSpread,
            Range = CampTable.WorkerReach,
            waitingTime = CampTable.WorkerPause,
            minDisToStorage = UnloadDistance,
            cutAxe = figure.WearAxe().Hidden(),
            carringThing = Load(figure),
            changeColleCanvas = choices.Root.Hidden(),
            partHungry = HungerBubble(root),
            wayRound = new Detours(map.Land).Heading,
            rescueImg = ice.WorldCanvas(Vector3.UnitY * RescueBarHeight).Bar(Palette.Sky, 100f, 22f).Hidden().Fill,
            ice = ice,
            animator = ice.Show(BuildingModels.IceBlock, material: IceLook)
                .Add(new Animator { Controller = new AnimatorController(new AnimatorState(Melt)), Speed = 0f }),
            meltClip = Melt,
            partMelt = root.Emit(Fx.Steam, At(0f, 1.2f, 0f), plays: false),
            resetIce = root.Emit(Fx.SnowPuff, At(0f, 1f, 0f)).Entity.Hidden(),
        });
        foreach (AllInventoryStored row in warehouse.inventorys)
            AddJob(choices, worker, row.collectable);
        FirstWorker ??= worker;
        return worker;
    }

    private Entity WorkerSpot(string name, Vector2 near)
    {
        Vector2 at = map.ClaimNear(near, SpotRadius);
        map.KeepDropsOff(at, SpotRadius);
        Entity root = map.Stand(Unique(name), at).Tagged(Tags.Npc);
        map.Claim(root.Position.XZ() - Vector2.UnitY * 1.5f, 1.2f);
        root.LocalEuler = new Vector3(0f, 180f, 0f);
        return root.With(new CapsuleCollider { IsTrigger = true, Radius = GreetingRadius, Height = 3f, Center = Vector3.UnitY });
    }

    private static Entity Ice(Entity worker)
    {
        Entity ice = worker.Child("Ice").Tagged(Tags.Npc)
            .With(new CapsuleCollider { Radius = 0.7f, Height = 2.4f, Center = Vector3.UnitY });
        ice.Bubble(Vector3.UnitY * (OverHead + 0.3f)).Bobbing(4f).Text("Help!", 24f).Bold = true;
        return ice;
    }

    private static void AddJob(Stack choices, NPCmain worker, CollectableTypes kind) =>
        choices.IconButton("Gather " + kind.Key(), kind.Icon())
            .Entity.Add(new NpcChangeCollectable { npcMain = worker, collectable = kind });

    private static Entity Load(Figure figure)
    {
        var load = new Entity("Load");
        load.Show(BuildingModels.Bundle);
        return figure.Carrying(load);
    }

    private static Entity HungerBubble(Entity worker)
    {
        Stack bubble = worker.Bubble(Vector3.UnitY * (OverHead - 0.4f)).Pulsing();
        bubble.Icon(CollectableTypes.Meat.Icon(), 52f);
        bubble.Badge();
        return bubble.Root.Hidden();
    }

    /// <summary>Each of a tent's places after the first brings a worker.</summary>
    private void Lodger(int no, BuildingMain tent, Site site, WareHouseMain warehouse)
    {
        NPCmain lodger = FrozenWorker("Lodger" + no, site.Pad + new Vector2(no % 2 == 0 ? -2.6f : 2.6f, -0.4f), warehouse);
        // Lodger 1 shows once maxNpc is 2. The watcher sits on the tent, so it does not hang on
        // the hidden lodger itself.
        tent.Entity.Add(new ShownWhile(() => tent.maxNpc > no, lodger.Entity.Hidden()));
    }
}
