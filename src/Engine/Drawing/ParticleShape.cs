namespace Engine;

/// <summary>Where particles start and which way they fly.</summary>
public enum ParticleShape : byte
{
    /// <summary>From the emitter's position, in any direction (sparks, fireworks).</summary>
    Point,
    /// <summary>From a random point of a box around the emitter, along the emitter's up (rain, snow, fire).</summary>
    Box,
    /// <summary>From the emitter's position, within <see cref="ParticleEmitter.ConeAngle"/> of its up (smoke, jets).</summary>
    Cone,
}
