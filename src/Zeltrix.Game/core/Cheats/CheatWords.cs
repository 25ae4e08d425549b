namespace RuntimeCheats;

/// <summary>How a component answers the cheat console: act, remember the word for repeating, and show the toast.</summary>
public static class CheatWords
{
    /// <summary>Answers one word, compared exactly, until the component is destroyed.</summary>
    public static void AnswerCheat(this Component owner, string word, Action act) => owner.AnswerCheats(typed =>
    {
        if (typed == word)
            act();
        return typed == word;
    });

    /// <param name="tryAct">Hears every word, and says whether it knew the word and acted.</param>
    public static void AnswerCheats(this Component owner, Func<string, bool> tryAct) =>
        owner.Listen(CheatsController.OnCheatExecuted, Answering(tryAct));

    /// <summary>The handler that answers the words, for a component that makes it ahead and listens with it later.</summary>
    public static Action<string> Answering(Func<string, bool> tryAct) => word =>
    {
        if (!tryAct(word))
            return;
        CheatsController.lastCheat = word;
        CheatNotification.Instance?.PlayNotification();
    };
}
