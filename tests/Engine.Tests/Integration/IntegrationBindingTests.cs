using System.Numerics;
using Engine;

namespace Engine.Tests;

/// <summary>Buttons whose click bindings were written inside a template ("/Actor"), in every copy the game makes of it.</summary>
public class IntegrationBindingTests
{
    [Fact]
    public void A_binding_written_in_a_template_reaches_its_own_copy_however_that_copy_is_named()
    {
        using var f = new IntegrationFixture();
        var hero = f.Find("Hero");   // the scene's instance of the template, under a name of its own
        var copy = EngineObject.Instantiate(hero, new Vector3(0, 1, 0), Vector3.Zero);
        var copyOfCopy = EngineObject.Instantiate(copy);
        f.Step();

        foreach (var actor in new[] { copyOfCopy, copy, hero })
        {
            // Their buttons lie on top of each other, the newest canvas on top: each is tapped, then put away.
            f.Host.TapAt(f.Host.ScreenCentreOf(actor.Transform.Find("Hud/Poke").GameObject));
            EngineObject.Destroy(actor.Transform.Find("Hud").GameObject);
            f.Step();
        }
        Assert.Equal(new[] { 1, 1, 1 }, new[] { hero, copy, copyOfCopy }.Select(a => a.GetComponent<ActorProbe>().Pokes));
        Assert.Empty(f.Errors);
    }
}
