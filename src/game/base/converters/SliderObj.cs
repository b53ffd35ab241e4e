namespace Thawline.Game;

/// <summary>Chooses how many batches go into a converter: by the knob, or in fine steps by a swipe over the card.</summary>
public sealed class SliderObj : Component, IUpdate, IDrag
{
    /// <summary>The knob's way along the bar, in UI units.</summary>
    public const float MarkTravel = 174f;
    public const float MarkStart = -82f;

    private static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f);

    // The faces of the knob, the bar and the convert button, in that order: disabled, and enabled.
    public required Sprite[] grey;
    public required Sprite[] yellow;

    public required Picture yellowBorder;
    public required Picture convertImg;
    public required Picture pointImg;
    public required Picture barImg;
    public required UiRect mark;
    public required Control slideCol;
    public required Control convertCol;
    public int inCount, inCount2, outCount;
    public int maxCount, maxCount2;
    public int giveAmount, giveAmount2, takeAmount;
    public required Label inTxt;
    public required Label outTxt;
    public Label? inTxt2;
    public required Picture inImage;
    public required Picture outImage;
    public Picture? inImage2;

    /// <summary>How far the value moves in each frame of dragging.</summary>
    public required float sensitivity;
    public required Slider slider;
    public Vector2 startPos;
    public bool isTouch;
    public ConvertorMain main = null!;
    public required Entity tutoHand;
    public string? tutoName;

    private int shownBatches;

    /// <summary>The whole batches that the stock of every input pays for.</summary>
    private int Affordable => Math.Min(maxCount / giveAmount, main.isDouble ? maxCount2 / giveAmount2 : int.MaxValue);

    public void OnUpdate()
    {
        Mark_Border();
        showVal();
    }

    public void OnDragBegin(Vector2 pixel)
    {
        if (!slideCol.Interactable)
            return;
        startPos = pixel;
        isTouch = true;
        UiManager.Instance.dragController.Block();
    }

    public void OnDrag(Vector2 pixel)
    {
        if (isTouch)
            slider.Value += MathF.Sign(pixel.X - startPos.X) * sensitivity;
        startPos = pixel;
    }

    public void OnDragEnd(Vector2 pixel) => LetGo();

    /// <summary>Greys the controls out while the stock is short of one batch.</summary>
    public void check()
    {
        bool usable = Affordable > 0;
        slideCol.Interactable = convertCol.Interactable = usable;
        Sprite[] faces = usable ? yellow : grey;
        (pointImg.Sprite, barImg.Sprite, convertImg.Sprite) = (faces[0], faces[1], faces[2]);
        inTxt.Color = outTxt.Color = usable ? Color.White : main.isDouble ? Dimmed : Color.Red;
        inTxt2?.Color = inTxt.Color;
        Mark_Border();
        TutorialMain tutorial = UiManager.Instance.tutorial;
        tutoHand.SetActive(tutoName is not null && !tutorial.tutoDone && !tutorial.CheckTutoIsComplete(tutoName));
    }

    /// <summary>Only whole batches are offered, and always at least one.</summary>
    public void showVal()
    {
        // A hair over, so that nine tenths of ten is nine.
        int chosen = (int)(slider.Value * maxCount + 1e-3f) / giveAmount;
        int batches = Math.Max(Math.Min(chosen, Affordable), 1);
        (inCount, outCount) = (batches * giveAmount, batches * takeAmount);
        inCount2 = main.isDouble ? batches * giveAmount2 : 0;
        if (batches == shownBatches)
            return;
        shownBatches = batches;
        (inTxt.Text, outTxt.Text) = (inCount.ToString(), outCount.ToString());
        inTxt2?.Text = inCount2.ToString();
    }

    public void Mark_Border()
    {
        yellowBorder.Fill = slider.Value;
        mark.AnchoredPosition = mark.AnchoredPosition with { X = slider.Value * MarkTravel + MarkStart };
    }

    /// <summary>What the chosen input makes, at another rate of exchange.</summary>
    public int getReward(int minAmount, int outAmount) => inCount * outAmount / minAmount;

    // The panel can close in the middle of a drag, and must not keep the joystick then.
    protected override void OnDisable() => LetGo();

    private void LetGo()
    {
        if (!isTouch)
            return;
        isTouch = false;
        Singleton<UiManager>.Current?.dragController.Unblock();
    }
}
