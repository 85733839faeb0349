namespace Posy.Desktop;

/// <summary>A reason not to start that is told to the player in one line.</summary>
public sealed class CannotStartException(string message) : Exception(message);
