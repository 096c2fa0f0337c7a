using Engine;

namespace Game;

/// <summary>A placeholder for server calls the game may make one day; it does nothing.</summary>
public class FirebaseServices : Component
{
    protected override void Start() { }

    public void SendRequestToFirebase() { }
}
