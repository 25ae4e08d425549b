namespace Zeltrix.UI;

/// <summary>The picture, icon and colour of a game mode.</summary>
public sealed record ModeLook(Sprite Picture, Sprite Icon, Color Color);

/// <summary>Presents one rules set: its picture, name and description, and the figures that matter most.</summary>
public sealed class ModeCard : Component
{
    const float SlideDistance = 70;
    const float SlideSeconds = 0.22f;

    /// <summary>In the order of the rules sets.</summary>
    public required ModeLook[] looks;
    public required Image picture;
    public required Label gameModeTitleText;
    public required Label gameModeDescriptionText;
    public required (CustomRule Rule, Label Value)[] facts;

    /// <summary>Raised with the position of the set that is now shown.</summary>
    public Signal<int> OnShown { get; } = new();

    /// <param name="direction">The side that the picture slides in from, or 0.</param>
    public void ShowRules(int index, int direction = 0)
    {
        var rules = GameRulesList.Instance!.gameRulesList[index];
        gameModeTitleText.Text = rules.rulesName;
        gameModeTitleText.Glow = looks[index].Color.WithAlpha(0.55f);
        gameModeDescriptionText.Text = rules.shortDescription;
        foreach (var (rule, value) in facts)
            value.Text = rule.StatusIn(rules);

        picture.Sprite = looks[index].Picture;
        KeepNear(index);
        picture.StopTweens();
        Tween.Over(picture, SlideSeconds, progress =>
        {
            picture.Rect.AnchoredPosition = new(direction * SlideDistance * (1 - progress), 0);
            picture.Color = Color.White.WithAlpha(progress);
        });
        OnShown.Raise(index);
    }

    /// <summary>
    /// Has the pictures a step away made ahead, so that a step never waits for one to be painted, and lets the others go: the menu
    /// then holds three of them, however many modes there are.
    /// </summary>
    void KeepNear(int index)
    {
        foreach (var (i, look) in looks.Index())
        {
            var steps = Math.Abs(i - index);
            if (Math.Min(steps, looks.Length - steps) <= 1)
                look.Picture.Texture.Prepare();
            else
                look.Picture.Texture.LetGo();
        }
    }
}
