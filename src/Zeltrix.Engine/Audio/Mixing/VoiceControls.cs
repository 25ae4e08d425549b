namespace Zeltrix.Engine;

/// <summary>What a source asks of its voice from frame to frame. A pause is pitch 0.</summary>
readonly record struct VoiceControls(float Volume, float Pitch, bool Loop);
