namespace Zeltrix;

/// <summary>Plays an effect wherever its object is struck.</summary>
public sealed class PlayVisualEffectOnContact : Component
{
    public required VisualEffect visualEffect;

    protected override void OnContact(in Contact contact) => visualEffect.Play(contact.Point);
}
