namespace Tolvane;

/// <summary>An ad of the publisher's own, made from the game's templates. Each template has one button.</summary>
public abstract class CrossPromoBase(AdType type) : AdBase(type)
{
    private Entity? Canvas;

    protected static IAdRenderer Renderer => Services.AdRenderer;

    protected bool IsOnScreen => Canvas.Exists();

    public virtual void Close() => CleanAdInstance();

    public override void CleanUp()
    {
        Close();
        OnCleanUp();
    }

    /// <summary>Puts a new instance on a canvas that outlasts the scene, in place of any earlier one.</summary>
    protected UiRect SetUp(PrefabType kind, Action pressed)
    {
        CleanAdInstance();
        Canvas = GetInstance(PrefabType.Canvas);
        Entity adInstance = Canvas.Adopt(GetInstance(kind));
        adInstance.FindInChildren<Button>()?.Clicked.Add(pressed);
        Scenes.Lasting.Adopt(Canvas);
        return UiRect.Of(adInstance);
    }

    protected void CleanAdInstance()
    {
        Canvas?.Destroy();
        Canvas = null;
    }

    private static Entity GetInstance(PrefabType kind) =>
        Services.PrefabManager.GetPrefab(kind)?.Invoke() ?? throw new InvalidOperationException($"There is no {kind} template.");
}
