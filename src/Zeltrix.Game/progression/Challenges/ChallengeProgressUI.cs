/*
 * Shows challenge progress on pooled cards placed under one parent. Notify, which ChallengesUI
 * calls at progress marks and on completion, and ShowTestNotify both go through TakeCard, then
 * start the card's own display. The pool is looked up on the first frame, so a call before that,
 * or with no pool found, shows nothing.
 */
namespace Zeltrix.ChallengeSystem;

/// <summary>Shows the toasts of challenges in the HUD.</summary>
public sealed class ChallengeProgressUI : Component
{
    public string progressItemPoolName = "Challenge Progress Item";
    public required UIRect progressParent;
    public required AudioSource challengeCompletedSound;

    PooledObject? progressItemPool;

    public static ChallengeProgressUI? Instance { get => field.OrNull(); private set; }

    public void Notify(Challenge challenge, ChallengeProgress entry) => TakeCard()?.Initialize(challenge, entry);

    public void ShowTestNotify() => TakeCard()?.TestAnimate();

    public void PlayCompletedSound()
    {
        challengeCompletedSound.Time = 0;
        challengeCompletedSound.Play();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame()
    {
        this.AnswerCheat("showProgressItem", ShowTestNotify);
        progressItemPool = ObjectPooler.Instance?.GetPoolByName(progressItemPoolName);
        if (progressItemPool is null)
            return;

        // The toasts join their column in play, which has room for them all from now on.
        ObjectPooler.Instance?.SpawnAllObjectsInPool(progressItemPool);
        // Counted after the spawn, so that the room made covers the cards just spawned.
        var toasts = progressItemPool.spawnedObjects.Count;
        progressParent.MakeRoomForChildren(toasts);
        progressParent.Get<Layout>()?.MakeRoomFor(toasts);
    }

    ChallengeProgressItem? TakeCard()
    {
        var card = progressItemPool?.Take<ChallengeProgressItem>(progressParent);
        // Switched on before the caller fills it, so Initialize and TestAnimate run on an active
        // card.
        card?.Object.Active = true;
        return card;
    }
}
