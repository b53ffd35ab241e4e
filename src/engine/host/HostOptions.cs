using Serilog;

namespace Thawline.Engine;

/// <summary>All that a game is given from outside when its host opens.</summary>
public sealed record HostOptions
{
    /// <summary>The scenes by build index.</summary>
    public required IReadOnlyDictionary<int, SceneBuilder> Scenes { get; init; }

    /// <summary>Where the game may keep files.</summary>
    public required string DataFolder { get; init; }

    public IPrefStore Store { get; init; } = new MemoryPrefStore();

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public ILogger Logger { get; init; } = Serilog.Core.Logger.None;

    public int Seed { get; init; }

    /// <summary>Turns on the debug panel, the debug keys and the verbose log.</summary>
    public bool Debug { get; init; }

    /// <summary>Holds each frame until the outside has answered, so that answers arrive in the same frame on every run.</summary>
    public bool WaitsForOutside { get; init; }
}
