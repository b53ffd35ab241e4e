namespace Thawline.Engine;

/// <summary>Runs every frame once the camera has moved, for what must keep to the window as it is drawn.</summary>
public interface IViewUpdate
{
    void OnViewUpdate();
}
