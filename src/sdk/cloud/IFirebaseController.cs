namespace Tolvane;

/// <summary>Checks that the cloud client can run, which is the first step of start-up.</summary>
public interface IFirebaseController : IService
{
    void Initialize(Action<bool>? success);
}
