namespace Zeltrix.Engine;

/// <summary>Why a debug command cannot be carried out; the message is its answer.</summary>
sealed class DebugCommandException(string message) : Exception(message);
