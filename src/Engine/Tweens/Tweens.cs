namespace Engine;

/// <summary>
/// The running world's two tween groups. Both run on the scaled clock, like the rest of the game's timing:
/// a pause panel pops in while the game still runs and only then stops time, and nothing that waits for a
/// tween should go on while time stands still. A tween that must move at time scale 0 says so
/// (<see cref="Tween.SetUnscaled"/>).
/// </summary>
public static class Tweens
{
    /// <summary>
    /// Slides and flights: panels sliding by their anchored positions, coins and prizes flying to the
    /// counter. Default ease: <see cref="Ease.OutQuad"/>, which arrives gently.
    /// </summary>
    public static TweenGroup Motion => World.Current.GetSystem<TweenSystem>().Motion;

    /// <summary>
    /// Panel effects: pop-ins, buttons growing and shrinking, turning decorations, menu elements sliding
    /// into place. Default ease: <see cref="Ease.Linear"/>, so an endless turn keeps an even speed.
    /// </summary>
    public static TweenGroup Effects => World.Current.GetSystem<TweenSystem>().Effects;
}
