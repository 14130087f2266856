namespace Vantor.Desktop;

/// <summary>The machine cannot run the game; the message is one sentence for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
