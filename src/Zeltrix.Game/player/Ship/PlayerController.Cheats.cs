namespace Zeltrix;

public sealed partial class PlayerController
{
    /// <summary>Runs at the ship's first frame.</summary>
    void AnswerCheats() { } // PENDING
}
