namespace Cedar.Desktop.Hosting;

/// <summary>The game cannot start on this machine; the message is one sentence for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
