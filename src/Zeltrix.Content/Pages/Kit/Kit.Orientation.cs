namespace Zeltrix.Content;

// Pages that are laid out differently in a tall window.
public static partial class Kit
{
    /// <summary>Calls back at the start, and whenever the window turns, with whether it is in portrait.</summary>
    public static void WhenTurned(this UIRect rect, Action<bool> arrange) => rect.Add(new OrientationWatch { arrange = arrange });

    sealed class OrientationWatch : Component
    {
        public required Action<bool> arrange;

        bool isPortrait;

        protected override void OnCreated() => arrange(isPortrait = Screen.IsPortrait);

        protected override void OnUpdate()
        {
            if (isPortrait != Screen.IsPortrait)
                arrange(isPortrait = Screen.IsPortrait);
        }
    }
}
