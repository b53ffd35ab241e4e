namespace Thawline.Game;

/// <summary>Shows the one pet at the player's side, keeps track of those owned, and applies their boosts.</summary>
public sealed partial class PetMain : Component
{
    public const string AddedKey = "petAdded";
    private const string SavedKey = "numberofPet";
    private const float StartWait = 0.5f;
    private const int BunnySpeedSteps = 4;
    private const int HintMinutes = 4;
    private const float HintWait = 3f;

    public required Entity petParent;

    /// <summary>By kind index.</summary>
    public required Template[] allPets;

    public int penguinNo;
    public int pandaNo;
    public int dragonNo;
    public int bunnyNo;
    public int sealNo;
    public int babyBearNo;
    public Entity? partGetAnimal;

    /// <summary>The equipment menu's choices, by kind index. Child 1 of each is its lock badge.</summary>
    public Toggle[] petToggles = [];

    /// <summary>The kind shown, or shown last.</summary>
    public int petnumber;

    /// <summary>The kind on loan, or -1.</summary>
    public int rvPetNo = -1;

    public bool ispetAdded;

    /// <summary>The dragon is here, so its fuel takes over from the player's.</summary>
    public bool isDragonOn;

    public bool IsPetShown => BodyParts.Count > 0;

    /// <summary>The kind kept as the player's own, or -1 before one is chosen. A loan does not change it.</summary>
    public static int Chosen => Prefs.GetInt(AddedKey) > 0 ? Prefs.GetInt(SavedKey) : -1;

    private static IdlePlayerController Player => UiManager.Instance.playerControler;

    public static bool IsOwned(int no) => Prefs.GetInt(Products.PetKey(no)) > 0;

    public static void Own(int no) => Prefs.SetInt(Products.PetKey(no), 1);

    public void AddStartPet(int no)
    {
        if (IsPetShown)
            return;
        Keep(no);
        Show(no);
        Log.Info("Pet spawn Start");
    }

    public void ReplacePet(int no)
    {
        // The saved pet may be away, after a loan, and must then be able to come back.
        bool isHere = IsPetShown && petnumber == no && Prefs.GetInt(SavedKey, -1) == no;
        Keep(no);
        if (isHere)
            return;
        Log.Info("Pet spawn Replace");
        Show(no);
        CheckTotalPets();
    }

    public void ReplaceRvPet(int no, bool notSavePet)
    {
        rvPetNo = no;
        Show(no);
        if (!notSavePet)
            Prefs.SetInt(SavedKey, no);
    }

    public void SetRvAdPet(int petNo, bool notSavePet) => ReplaceRvPet(petNo, notSavePet);

    public void RemovePet()
    {
        Dismiss();
        rvPetNo = -1;
    }

    public void GiveAllPets(bool spawnPet)
    {
        foreach (int no in (ReadOnlySpan<int>)[penguinNo, pandaNo, dragonNo, bunnyNo, sealNo, babyBearNo])
            Own(no);
        if (spawnPet)
            ReplacePet(dragonNo);
    }

    public bool IsAllPetPur() => CountOwned() >= allPets.Length - 1 || Prefs.GetInt(Products.AllPet) != 0;

    public void CheckTotalPets()
    {
        if (CountOwned() > 1 && Prefs.GetInt(PellumSdkThings.MinutesKey) >= HintMinutes)
            this.Wait(HintWait, UiManager.Instance.tutorial.PetSecond);
    }

    public void SetEquipPets()
    {
        for (int no = 0; no < petToggles.Length; no++)
            petToggles[no].Entity.Children[1].SetActive(!IsOwned(no));
        if (petToggles.ElementAtOrDefault(Chosen) is not { } saved)
            return;
        saved.IsOn = true;
        UiPointer.Selected = saved.Entity;
    }

    public void AssignPet(int no)
    {
        if (no < 0 || no >= petToggles.Length)
            return;
        if (IsOwned(no))
        {
            ReplacePet(no);
            return;
        }

        UiManager.Instance.equipmentSystem.BtnCloseEquiMenu();
        UiManager.Instance.iapMain.BtnPet();
    }

    public Vector3 GetNewPetPos() => IsPetShown ? BodyParts[0].Position : Player.Entity.Position - Vector3.UnitZ;

    public void PetBoosts()
    {
        PetBoostStart();
        if (petnumber == bunnyNo)
            UiManager.Instance.sellUpgrade.SetPetSpeedSteps(BunnySpeedSteps);
    }

    /// <summary>Hooks the dragon's breath to the flamethrower.</summary>
    public void PetBoostStart()
    {
        if (petnumber != dragonNo || !IsPetShown)
            return;
        isDragonOn = true;
        Player.flam.dragonFlame = BodyParts[0].Get<Seal>().dragonFire;
        Player.flam.dragonFlame?.SetActive(Player.flam.fire);
    }

    public void PetUnBoosts(int num)
    {
        if (num == dragonNo)
            (isDragonOn, Player.flam.dragonFlame) = (false, null);
        else if (num == bunnyNo)
            UiManager.Instance.sellUpgrade.SetPetSpeedSteps(0);
    }

    protected override void OnStart()
    {
        ispetAdded = Prefs.GetInt(AddedKey) != 0;
        if (!ispetAdded)
            return;
        int saved = petnumber = Prefs.GetInt(SavedKey);
        this.Wait(StartWait, () => AddStartPet(saved));
    }

    private int CountOwned() => Enumerable.Range(0, allPets.Length).Count(IsOwned);

    private void Keep(int no)
    {
        ispetAdded = true;
        Prefs.SetInt(AddedKey, 1);
        Prefs.SetInt(SavedKey, no);
        Own(no);
    }

    // Boosts come and go with the pet that is shown and are never saved, so no swap, loan or restart can count one twice.
    private void Show(int no)
    {
        Dismiss();
        petnumber = Math.Clamp(no, 0, allPets.Length - 1);
        Entity pet = allPets[petnumber].Spawn(GetNewPetPos(), parent: petParent);
        BodyParts.Add(pet);
        animpets.Add(pet.Get<SetPet>().animator);
        AnimIdle();
        PetBoosts();
        partGetAnimal?.Position = pet.Position;
        partGetAnimal?.Restart();
    }

    private void Dismiss()
    {
        if (IsPetShown)
            PetUnBoosts(petnumber);
        BodyParts.ForEach(static part => part.Destroy());
        BodyParts.Clear();
        animpets.Clear();
        PositionHistory.Clear();
    }
}
