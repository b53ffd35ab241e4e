using System.Buffers.Binary;

namespace Tolvane;

/// <summary>Writes errors always, and ordinary lines only in a debug run.</summary>
public sealed class ConsoleLogger : ILogger
{
    public void Log(string msg, Color clr)
    {
        if (App.IsDebug)
            Thawline.Engine.Log.Verbose($"<color=#{BinaryPrimitives.ReverseEndianness(clr.Pack()):X8}>LOG : {msg}</color>");
    }

    public void LogError(string msg) => Thawline.Engine.Log.Error(msg);

    public void Initialize() { }

    public void CleanUp() { }
}
