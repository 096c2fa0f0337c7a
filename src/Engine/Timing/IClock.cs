namespace Engine;

/// <summary>Where the local date and time come from; tests give a clock that moves only when told.</summary>
public interface IClock
{
    DateTime Now { get; }
}
