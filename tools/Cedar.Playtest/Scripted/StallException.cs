namespace Cedar.Playtest.Scripted;

/// <summary>The game stopped moving towards whatever the scripted player was waiting for.</summary>
public sealed class StallException(string message) : Exception(message);
