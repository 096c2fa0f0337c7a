namespace Engine;

/// <summary>
/// The shape of a tween's progress over its time. "In" eases start slow, "Out" eases end slow,
/// "InOut" eases do both. Back eases overshoot their end (or undershoot their start) a little;
/// elastic eases swing past it and settle; bounce eases rebound off it.
/// </summary>
public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InSine, OutSine, InOutSine,
    InCircular, OutCircular, InOutCircular,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
