namespace Zeltrix.UI;

/// <summary>What one row of the settings page edits. It holds no value of its own: that lives in the saved records.</summary>
public abstract class Setting
{
    /// <summary>Whether its row is offered. Asked each time the page opens.</summary>
    public Func<bool> IsShown { get; init; } = static () => true;

    /// <summary>Makes the row's controls edit the value.</summary>
    /// <param name="edit">Runs a change that the player asked for.</param>
    public abstract void Connect(CustomRuleItem row, Action<Action> edit);

    /// <summary>Shows the present value in the row.</summary>
    public virtual void Refresh(CustomRuleItem row) { }
}

/// <summary>A row that does something when it is pressed.</summary>
public sealed class ActionSetting(Action act) : Setting
{
    public override void Connect(CustomRuleItem row, Action<Action> edit) => row.SelectButton.OnClick.Add(act);
}

/// <summary>A value that the row's two arrows lower and raise.</summary>
public abstract class SteppedSetting : Setting
{
    public override void Connect(CustomRuleItem row, Action<Action> edit)
    {
        row.LeftButton.OnClick.Add(() => edit(() => Step(-1)));
        row.RightButton.OnClick.Add(() => edit(() => Step(1)));
    }

    protected abstract void Step(int direction);
}

/// <summary>Finds a setting's field in a record. A load replaces the live record, so the field is looked up for every use.</summary>
public delegate ref T SettingField<T>(SettingsData settings);
