namespace Tolvane;

/// <summary>The scene half of <see cref="ILoginUIController"/>.</summary>
public interface ILoginUIControllerBehaviour : IBehaviour;
