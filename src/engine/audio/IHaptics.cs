namespace Thawline.Engine;

/// <summary>The device's vibration motor. A desktop provides none.</summary>
public interface IHaptics
{
    void VibrateDefault();

    void Vibrate(int milliseconds);

    void Pop();

    void Peek();

    void Cancel();
}
