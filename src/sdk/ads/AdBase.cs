namespace Tolvane;

/// <summary>The base of every ad object. By itself it has nothing to load, refresh or free.</summary>
public abstract class AdBase(AdType type) : IAd
{
    public AdSource Source { get; private set; }

    public AdType Type { get; private set; } = type;

    public AdUnitData? Data { get; private set; }

    /// <summary>Created, and not cleaned up since.</summary>
    public bool IsActive { get; private set; }

    public void SetSource(AdSource source) => Source = source;

    public void SetType(AdType type) => Type = type;

    public void SetData(AdUnitData data) => Data = data;

    public virtual void SetID(string id) { }

    public virtual void Create() => OnCreate();

    public virtual void CleanUp() => OnCleanUp();

    public virtual void Refresh() { }

    /// <summary>Reads the unit's placement, such as "bottom" or "banner_top".</summary>
    public AdPosition GetPosition() => Data?.AdPlacement?.Split('_').Take(2).Last() switch
    {
        "top" => AdPosition.Top,
        "bottom" => AdPosition.Bottom,
        "center" => AdPosition.Center,
        _ => throw new NotImplementedException(),
    };

    protected void OnCreate() => IsActive = true;

    protected void OnCleanUp() => IsActive = false;
}
