namespace Tolvane;

/// <summary>What serves one configured unit.</summary>
public interface IAd
{
    AdType Type { get; }

    AdSource Source { get; }

    AdUnitData? Data { get; }

    void SetData(AdUnitData data);

    void SetType(AdType type);

    /// <param name="id">The ad network's id for the unit.</param>
    void SetID(string id);

    void SetSource(AdSource source);

    void Create();

    void CleanUp();

    void Refresh();
}
