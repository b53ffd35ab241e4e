namespace Thawline.Content;

/// <summary>The shop, the equipment and the crew of a map, and the buildings through which the player reaches them.</summary>
public sealed partial class Camp
{
    private readonly Map map;
    private readonly Entity panels;
    private readonly SellPanel sellPanel;
    private readonly WarehousePanel warehousePanel;
    private readonly EquipmentMenu menu;

    private Camp(Map map)
    {
        this.map = map;
        panels = map.Root.Child("Camp panels");
        sellPanel = new SellPanel(panels);
        warehousePanel = new WarehousePanel(panels);
        menu = new EquipmentMenu(
            panels,
            map.Land.SceneIndex == SceneIndex.CrystalReach ? EquipmentTable.CrystalReach : EquipmentTable.WreckShore,
            [.. PetTable.All.Select(pet => pet.Icon)]);
    }

    /// <summary>The worker that is found first, and that the tutorial teaches with.</summary>
    public NPCmain? FirstWorker { get; private set; }

    /// <summary>Needs the player and the HUD.</summary>
    public static void Install(Map map)
    {
        Camp camp = map.Camp = new Camp(map);
        UiManager hub = map.Ui;
        hub.sellUpgrade = map.Managers.Add(
            ShopScreens.Build(camp.panels, map.Player.Entity, map.Tuning.mainCam.Entity, camp.sellPanel, camp.warehousePanel));
        hub.equipmentSystem = map.Managers.Add(EquipmentScreens.Build(camp.panels, camp.menu, map.Hud));
        hub.equipmentScreen = camp.menu.Root;
        hub.NpcAssignmentScreen = map.Managers.Add(CrewPanel.Build(camp.panels));
        map.Tuning.centerNpcWait = CampTable.CrewAwaySeconds;
        map.Hud.Buttons.DockButton("Equipment", Equipments.Coat.Icons()[1], "Gear", Palette.Teal)
            .OnClick(hub.equipmentSystem.BtnOpenEquipmentMenu);
    }

    /// <summary>Hands the offers and the pets their places on the panels, once both are installed.</summary>
    public void Connect()
    {
        map.Ui.rvAdsMain.sellAllRvBtn = sellPanel.VideoButton.FacePicture;
        map.Ui.petMain.petToggles = menu.PetChoices;
    }
}
