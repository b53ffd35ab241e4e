/*
 * Opens and closes four panels through SwitchPanels, so that showing one hides the rest. ShowOnly
 * blocks the joystick as a panel opens and CloseAll gives it back, so a new way of opening needs a
 * way out through CloseAll. The sell panel is seen through the main camera and the stat panels
 * through the upgrade camera, while the tent panel works on the building held in curTent. An
 * unfinished tutorial step can narrow the sell or stat panel to what is being taught.
 */
namespace Thawline.Game;

// Switching between the sell, stat, flame and tent panels, of which one shows at a time.
public sealed partial class SellUpgrade
{
    private const float PulseSeconds = 0.5f;
    private const int PulseLoops = 30;

    public required Entity sellUi;
    public required Entity upgradeUi;
    public required Entity flameUpgradeUi;
    public required Entity tentUpgradeUi;
    public required Entity tutoSellCoal;
    public required Entity tutoSellIron;
    public required Entity tutoBag;
    public required Entity tutoFuel;
    public required Entity mainCam;
    public required Entity upgradeCam;
    public required UpgradeData tentUpgrade;
    public BuildingMain? curTent;

    /// <summary>
    /// The one button that pulses now, or null. StopPulse needs it to find the tween and undo the
    /// scaling.
    /// </summary>
    private Entity? pulsing;

    public void ButtonOpenShop()
    {
        LoadData();
        ShowOnly(sellUi);
        LookAtPlayer(false);
        bool coal = !Hub.tutorial.CheckCurTutoIsComplete("SellCoal");
        bool iron = !Hub.tutorial.CheckCurTutoIsComplete("SellIron");
        // Coal goes first: if both checks return false, the row forced is coal's, though both
        // pointers show.
        if (coal || iron)
            ForceUiForTuto(coal ? CollectableTypes.Coal : CollectableTypes.Iron);
        tutoSellCoal.SetActive(coal);
        tutoSellIron.SetActive(iron);
        tutoSellAll.SetActive(false);
    }

    public void ButtonOpenUpgrade() => OpenStatPanel(upgradeUi, "UpgradeBag", tutoBag, PlayerStat.Bag);

    public void ButtonOpenFlameUpgrade() => OpenStatPanel(flameUpgradeUi, "UpgradeFuel", tutoFuel, PlayerStat.Fuel);

    /// <summary>The warehouse panel is apart from the others, and keeps the joystick while it shows.</summary>
    public void CloseAll()
    {
        LookAtPlayer(false);
        SwitchPanels(null);
        if (!warehouseUi.IsActiveSelf)
            Hub.dragController.Unblock();
    }

    public void ButtonCloseShop()
    {
        CloseAll();
        LoadData();
    }

    public void ButtonCloseBag() => ButtonCloseShop();

    public void ButtonCloseFlameUpgrade() => ButtonCloseShop();

    public void SetupTent(BuildingMain _curTent)
    {
        // Must be set before BtnTentOpen, which returns at once without a tent.
        curTent = _curTent;
        tentUpgrade.CopyValues(_curTent.upgrade);
        BtnTentOpen();
    }

    public void BtnTentOpen()
    {
        if (curTent is null)
            return;
        bool full = curTent.maxNpc >= curTent.MaxLimit;
        // Set before ShowValues so that a full tent offers no further step: with a MaxLimit of 10
        // both amounts become 10. The price is then in moneyClr however few coins there are.
        if (full)
            tentUpgrade.curAmount = tentUpgrade.nextAmount = curTent.MaxLimit;
        tentUpgrade.ShowValues();
        tentUpgrade.priceTxt?.Color = full || UiManager.TotalCoins >= tentUpgrade.price ? moneyClr : noMoneyClr;
        if (full)
            tentUpgrade.priceTxt?.Text = "MAX";
        ShowOnly(tentUpgradeUi);
    }

    public void BtnTentUpgrade()
    {
        curTent?.UpgradeTent();
        CloseAll();
    }

    public void BtnTentClose() => CloseAll();

    private void OpenStatPanel(Entity panel, string step, Entity pointer, PlayerStat taught)
    {
        LoadData();
        ShowOnly(panel);
        // A land whose tutorial lacks the step has nothing to teach, and must not lock the other rows for ever.
        TutorialMain tutorial = Hub.tutorial;
        bool teaches = !tutorial.tutoDone && tutorial.allTuto.Any(t => t.name == step) && !tutorial.CheckTutoIsComplete(step);
        pointer.SetActive(teaches);
        if (teaches)
            ReplaceUiForTuto(taught.Name);
        LookAtPlayer(true);
    }

    private void ShowOnly(Entity panel)
    {
        Hub.dragController.Block();
        SwitchPanels(panel);
    }

    private void SwitchPanels(Entity? shown)
    {
        // A null argument equals none of the panels, so it hides all four.
        foreach (Entity panel in (ReadOnlySpan<Entity>)[sellUi, upgradeUi, flameUpgradeUi, tentUpgradeUi])
            panel.SetActive(panel == shown);
    }

    private void LookAtPlayer(bool closely)
    {
        upgradeCam.SetActive(closely);
        mainCam.SetActive(!closely);
    }

    private void Pulse(Entity button, float scale)
    {
        // The earlier button is stopped first, because once pulsing is overwritten StopPulse can
        // no longer reach it. Thirty loops of half a second make 15 seconds, unless StopPulse cuts
        // them short.
        StopPulse();
        pulsing = button;
        button.TweenScale(scale, PulseSeconds).WithLoops(PulseLoops, yoyo: true);
    }

    private void StopPulse()
    {
        pulsing?.KillTweens();
        // Killing the tween can leave the button partway through its swing, so its size is put
        // back here.
        pulsing?.LocalScale = Vector3.One;
        pulsing = null;
    }
}
