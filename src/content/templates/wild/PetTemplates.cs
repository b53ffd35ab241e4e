namespace Thawline.Content;

/// <summary>Gives each pet's figure its way of helping.</summary>
public static class PetTemplates
{
    /// <summary>
    /// The share of its gap to the player that a pet closes in a second. More, and it treads on the player's heels.
    /// </summary>
    private const int FollowRate = 2;

    private const float ClearedWidth = 2.2f;

    /// <summary>The dragon flies off the player's shoulder, clear of the flamethrower.</summary>
    private static readonly Place DragonPerch = At(1f, 1.2f, -0.5f);

    private static readonly Place AtHeel = At(-0.9f, 0f, 0f);

    public static void Install(Map map)
    {
        Entity home = map.Root.Child("Pets");
        map.Ui.petMain = map.Managers.Add(new PetMain
        {
            petParent = home,
            allPets = [MakePenguin, MakePanda, MakeDragon, MakeBunny, MakeSeal, MakeBearCub],
            penguinNo = PetTable.Penguin.Number,
            pandaNo = PetTable.Panda.Number,
            dragonNo = PetTable.Dragon.Number,
            bunnyNo = PetTable.Bunny.Number,
            sealNo = PetTable.Seal.Number,
            babyBearNo = PetTable.BearCub.Number,
            moveSpeed = FollowRate,
            partGetAnimal = home.Adopt(Fx.GiftSpawn().Hidden()),
        });
    }

    // It must turn back beyond its widest reach, 0.7 x 8 covers, or it would deliver without ever leaving the fire.
    private static Entity MakePenguin()
    {
        Entity pet = Make(PetTable.Penguin);
        return pet.With(new Penguin
        {
            freezer = Plough(pet),
            speed = PetTable.PenguinSpeed,
            devideSpeed = 4f,
            RandomDistance = 10f,
            distMul = 0.7f,
        });
    }

    private static Entity MakePanda()
    {
        Entity pet = Make(PetTable.Panda);
        return pet.With(new Panda { Freezer = Plough(pet), speed = PetTable.PandaSpeed, DevideSpeed = 2f, RandomDistance = 8f });
    }

    private static Entity MakeDragon()
    {
        Entity pet = Make(PetTable.Dragon, DragonPerch);
        Entity breath = pet.FindNamed(Anatomy.Head)!.Emit(Fx.DragonFlame, DragonModel.Mouth).Entity.Hidden();
        return pet.With(new Seal { Enabled = false, dragonFire = breath });
    }

    private static Entity MakeBunny() => Make(PetTable.Bunny, AtHeel);

    private static Entity MakeSeal()
    {
        Entity pet = Make(PetTable.Seal);
        return pet.With(new Seal { Freezer = Plough(pet), speed = PetTable.SealSpeed });
    }

    private static Entity MakeBearCub()
    {
        Entity pet = Make(PetTable.BearCub);
        return pet.With(new Bear { bearAnim = pet.Get<SetPet>().animator, speed = PetTable.BearCubSpeed, BackSpeed = 1.5f });
    }

    private static Entity Make(Pet kind, Place figurePlace = default)
    {
        var pet = new Entity(kind.Name);
        return pet.With(new SetPet { animator = pet.Adopt(kind.Figure().Placed(figurePlace)).Get<Animator>() });
    }

    private static Entity Plough(Entity pet)
    {
        Entity brush = pet.Child("Plough", At(0f, 0f, 0.3f).Scaled(ClearedWidth, 1f, ClearedWidth)).Hidden();
        SnowBrushes.Melt(brush);
        return brush;
    }
}
