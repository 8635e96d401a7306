namespace Zorvakar.Game;

/// <summary>A machine that can be told of entries and exits by a <see cref="TriggerForward"/>.</summary>
public interface ITriggerable : ITriggerEnter, ITriggerExit;
