namespace Thawline.Game;

/// <summary>A piece that only shows a unit on its way; whoever sent it moves the unit itself.</summary>
public sealed class SingleJump : FlyingPiece
{
    private const int PowerPopsInTen = 3;

    /// <summary>Part of a big reward, whose pieces should not all vibrate.</summary>
    public bool isPower;

    protected override IEnumerator<Delay> Jumping()
    {
        yield return Delay.EndOfFrame;
        HopToTarget().OnComplete(Arrive);
    }

    private void Arrive()
    {
        if (target?.Tag == Tags.Player && (!isPower || Dice.Range(0, 10) < PowerPopsInTen))
            Pop();
        ArrivalSplash.At(target);
        Park();
    }
}
