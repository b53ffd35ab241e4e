namespace Tolvane;

/// <summary>The scene half of <see cref="ICoroutineManager"/>.</summary>
public interface ICoroutineManagerBehaviour : IBehaviour
{
    void Run(IEnumerator<Delay> routine);
}
