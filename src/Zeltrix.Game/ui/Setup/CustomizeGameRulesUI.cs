/*
 * Shows the custom rules as rows and edits them with arrow buttons. OnCreated wires each row's
 * arrows to Step, which writes to the custom set at once and redraws that row, while Show redraws
 * them all. Done calls SetCustomRules and opens the confirmation; back returns to the rules page
 * without undoing any step.
 */
namespace Zeltrix.UI;

/// <summary>The editor of the custom rules, which changes the custom set in place.</summary>
public sealed class CustomizeGameRulesUI : MenuPage
{
    /// <summary>
    /// Must hold at least one entry, since Show and DefaultButton read the first.
    /// </summary>
    public required (CustomRule Rule, CustomRuleItem Row)[] rules;
    public required Label hintText;
    public required Button backButton;
    public required Button doneButton;
    public required ScrollView scrollRect;
    public float scrollThreshold = 0.2f;
    public CustomRuleItem? activeCustomRuleItem;

    public static CustomizeGameRulesUI? Instance { get => field.OrNull(); private set; }

    public float ScrollThreshold => scrollThreshold;

    /// <summary>1 at the top. A position far from the present one is ignored, so that the list never jumps.</summary>
    public float ActiveScrollValue
    {
        get => scrollRect.NormalizedPosition;
        set
        {
            // With a threshold of 0.2 and the list at 1, a value of 0.85 is taken and 0.7 is
            // ignored.
            if (MathF.Abs(value - ActiveScrollValue) < scrollThreshold)
                scrollRect.NormalizedPosition = value;
        }
    }

    protected override Button DefaultButton => (activeCustomRuleItem ?? rules[0].Row).SelectButton;

    static GameRulesSet Custom => GameRulesList.Instance!.CustomGameRules;

    public void SetHintText(string newHintText) => hintText.Text = newHintText;

    public override void Show()
    {
        UpdateStatuses();
        // Bypasses ActiveScrollValue, whose threshold would refuse the way back to the top from
        // further down.
        scrollRect.NormalizedPosition = 1;
        // Set before the base call, so that DefaultButton already names the first row when the
        // page shows.
        activeCustomRuleItem = rules[0].Row;
        base.Show();
    }

    protected override void OnCreated()
    {
        Instance = this;
        Listen(OnShowComplete, () => BlurredLoadingUI.Instance?.Hide());
        Bind(doneButton, OnDoneButtonClicked, remember: false);
        BindBack(backButton);
        foreach (var (rule, row) in rules)
        {
            Listen(row.LeftButton.OnClick, () => Step(rule, row, -1));
            Listen(row.RightButton.OnClick, () => Step(rule, row, 1));
        }
    }

    protected override void OnBackButtonClicked() => GoTo(GameRulesUI.Instance);

    static void Step(CustomRule rule, CustomRuleItem row, int direction)
    {
        HapticPreset.Selection.Vibrate();
        rule.Step(Custom, direction);
        Refresh(rule, row);
    }

    /// <summary>
    /// Passes the position and the last index with the text: a time limit of id 2 gives "10
    /// minutes", 2 and 4.
    /// </summary>
    static void Refresh(CustomRule rule, CustomRuleItem row) => row.ShowChoice(rule.StatusIn(Custom), rule.Read(Custom), rule.Last);

    void UpdateStatuses()
    {
        foreach (var (rule, row) in rules)
            Refresh(rule, row);
    }

    void OnDoneButtonClicked()
    {
        // Comes before the confirmation opens, because that page reads the active rules index as
        // it shows.
        GameRulesList.Instance?.SetCustomRules();
        Hide();
        ConfirmationUI.Instance?.AskToStartGame();
    }
}
