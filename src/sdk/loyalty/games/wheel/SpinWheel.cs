/*
 * Builds a wheel from PiecesData and turns it to a chosen piece. Spin works out the end angle
 * first and then tweens to it, so the outcome is fixed before the wheel moves. The tween's steps
 * go through TurnTo, which also pushes the pointer and plays the click, and OnStopped frees the
 * button and raises Finished. PiecesData must not be empty, as the angles divide by its count.
 */
namespace Tolvane.Loyalty.Games;

/// <summary>A wheel of fortune that always stops on <see cref="TargetPieceID"/>. Angles are in degrees, anticlockwise.</summary>
public sealed class SpinWheel : LoyaltyGame
{
    private const int MinNumPieces = 5;
    private const int MaxNumPieces = 12;
    private const int FewestLaps = 2;
    private const int MostLaps = 3;

    /// <summary>The share of a piece within which the wheel may stop.</summary>
    private const float Scatter = 0.7f;

    /// <summary>How near a separator must be to push the pointer, and how far it pushes.</summary>
    private const float PegReach = 3f;
    private const float PegPush = 25f;

    private static readonly Vector2 RoomiestPiece = new(100f, 180f);
    private static readonly Vector2 TightestPiece = new(70f, 130f);

    private Tween? Tween;
    private bool wasOnPeg;

    public required Template SeparatorPrefab { get; init; }

    public required Template WheelPiecePrefab { get; init; }

    public required Entity SeparatorParent { get; init; }

    public required Entity WheelPieceParent { get; init; }

    public required Entity IndicatorT { get; init; }

    public required Entity SpinAxis { get; init; }

    public float SpinDuration { get; init; } = 5f;

    public required AudioSource AS { get; init; }

    public required IReadOnlyList<SpinWheelPieceData> PiecesData { get; init; }

    public required Button SpinButton { get; init; }

    /// <summary>Counted from 1.</summary>
    public int TargetPieceID { get; init; } = 5;

    public int NumPieces => PiecesData.Count;

    public float PieceAngle => 360f / NumPieces;

    public float HalfPieceAngle => PieceAngle / 2f;

    public override void Create()
    {
        CreateSpinWheel();
        SpinButton.Interactable = true;
    }

    public override void CleanUp()
    {
        Utility.DestroyAllChildren(WheelPieceParent, immediate: false);
        Utility.DestroyAllChildren(SeparatorParent, immediate: false);
        // The tween must stop before the angles are reset, or its next step would turn the wheel
        // again.
        Tween?.Kill();
        Turn(SpinAxis, 0f);
        Turn(IndicatorT, 0f);
    }

    public void CreateSpinWheel()
    {
        // Five pieces get 100 by 180 and twelve get 70 by 130, with sizes in between for the
        // counts between.
        Vector2 size = Vector2.Lerp(RoomiestPiece, TightestPiece, Maths.InverseLerp(MinNumPieces, MaxNumPieces, NumPieces));
        for (int id = 0; id < NumPieces; id++)
        {
            Turn(SeparatorPrefab.Spawn(SeparatorParent), PieceAngle * id + HalfPieceAngle);
            SpinWheelPiece piece = WheelPiecePrefab.Spawn(WheelPieceParent).Get<SpinWheelPiece>();
            // Pieces are laid out against the positive direction, so turning the wheel by
            // +PieceAngle * id brings piece id to the pointer.
            Turn(piece.Entity, -PieceAngle * id);
            piece.SetName(PiecesData[id].Name);
            piece.SetSprite(PiecesData[id].IconSprite);
            UiRect.Of(piece.Entity.Children[0]).Size = size;
        }
    }

    public float GetCurrentAngle() => SpinAxis.LocalEuler.Z;

    /// <summary>The piece under the pointer, counted from 0.</summary>
    public int FindCurrentPieceID() => (int)MathF.Ceiling((GetCurrentAngle() - HalfPieceAngle) / PieceAngle) % NumPieces;

    public void Spin()
    {
        int laps = Dice.Range(FewestLaps, MostLaps + 1);
        // Keeps the stop off the separators: with 8 pieces it is at most 15.75 degrees from the
        // centre, and the separator is at 22.5.
        float offCentre = Scatter * Dice.Range(-HalfPieceAngle, HalfPieceAngle);
        // With 8 pieces, target 5, 2 laps and no scatter this is -(720 + 45 * 4) = -900. That is
        // the same as 180 degrees, where the piece with index 4 is under the pointer.
        float end = -(360f * laps + offCentre + PieceAngle * (NumPieces - TargetPieceID + 1));
        SpinButton.Interactable = false;
        Tween = Tween.Value(SpinAxis, GetCurrentAngle, TurnTo, end, SpinDuration).WithEase(Ease.InOutQuart).OnComplete(OnStopped);
    }

    public IEnumerator<Delay> TestLoop()
    {
        while (true)
        {
            Spin();
            // Half a second longer than a spin, so that one ends before the next starts.
            yield return Delay.Seconds(SpinDuration + 0.5f);
        }
    }

    private static void Turn(Entity entity, float angle) => entity.LocalEuler = new Vector3(0f, 0f, angle);

    private void TurnTo(float angle)
    {
        Turn(SpinAxis, angle);
        // The angle falls during a spin, so toPeg rises from -3 to 3 as a separator passes, and
        // the push grows from 0 to 25 degrees before the pointer drops back.
        float toPeg = HalfPieceAngle - Maths.Repeat(angle, PieceAngle);
        bool isOnPeg = MathF.Abs(toPeg) < PegReach;
        Turn(IndicatorT, isOnPeg ? PegPush * Maths.InverseLerp(-PegReach, PegReach, toPeg) : 0f);
        // Sounds on the step that leaves a separator, not on each step near it.
        if (wasOnPeg && !isOnPeg)
            AS.PlayOnce(AS.Clip);
        wasOnPeg = isOnPeg;
    }

    private void OnStopped()
    {
        // The index counts from 0 and TargetPieceID from 1, so the logged number can be compared
        // with the target.
        Logger.Log($"CurrentPiece : {FindCurrentPieceID() + 1}");
        SpinButton.Interactable = true;
        Finished.Raise();
    }
}
