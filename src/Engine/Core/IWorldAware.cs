namespace Engine;

/// <summary>Engine components that need to know the world they entered (to register with a system).</summary>
internal interface IWorldAware
{
    void EnteredWorld(World world);
}
