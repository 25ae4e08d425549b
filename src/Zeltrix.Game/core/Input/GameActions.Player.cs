/*
 * Gives the map's actions typed properties and connects them all to one receiver at a time.
 * PlayerActions looks the actions up when it is constructed; SetCallbacks then subscribes the
 * pairs that CallbacksOf builds and keeps them, so that the next call can unsubscribe them. A new
 * action needs a definition in the map, a handler in the interface, a property and a pair in
 * CallbacksOf.
 */
namespace Zeltrix;

public sealed partial class GameActions
{
    /// <summary>One handler for each action, called for every phase.</summary>
    public interface IPlayerActions
    {
        /// <summary>
        /// A handler is called only if CallbacksOf pairs it with its action; leaving out the pair
        /// still compiles.
        /// </summary>
        void OnMove(ActionEvent context);
        void OnMoveGyro(ActionEvent context);
        void OnShoot(ActionEvent context);
        void OnPause(ActionEvent context);
        void OnChargeShot(ActionEvent context);
        void OnAbility(ActionEvent context);
        void OnAltFire(ActionEvent context);
        void OnMoveMouse(ActionEvent context);
        void OnTalk(ActionEvent context);
        void OnNextAbility(ActionEvent context);
        void OnPreviousAbility(ActionEvent context);
    }

    /// <summary>The actions of the map "Player".</summary>
    public sealed class PlayerActions(ActionReader reader)
    {
        (InputAction Action, Action<ActionEvent> Handler)[] callbacks = [];

        /// <summary>
        /// The keys must match the names in DefineActions exactly, including the spaces in "Charge
        /// Shot" and "Alt Fire".
        /// </summary>
        public InputAction Move { get; } = reader.Map["Move"];
        public InputAction MoveGyro { get; } = reader.Map["MoveGyro"];
        public InputAction Shoot { get; } = reader.Map["Shoot"];
        public InputAction Pause { get; } = reader.Map["Pause"];
        public InputAction ChargeShot { get; } = reader.Map["Charge Shot"];
        public InputAction Ability { get; } = reader.Map["Ability"];
        public InputAction AltFire { get; } = reader.Map["Alt Fire"];
        public InputAction MoveMouse { get; } = reader.Map["MoveMouse"];
        public InputAction Talk { get; } = reader.Map["Talk"];
        public InputAction NextAbility { get; } = reader.Map["NextAbility"];
        public InputAction PreviousAbility { get; } = reader.Map["PreviousAbility"];

        /// <summary>Hands every action to a new receiver, in place of the previous one.</summary>
        public void SetCallbacks(IPlayerActions? receiver)
        {
            // Removal comes first and uses the stored pairs, so setting the same receiver twice
            // does not make it hear each event twice.
            foreach (var (action, handler) in callbacks)
                reader[action].Remove(handler);
            // A null receiver leaves the list empty, which disconnects the old one and adds
            // nothing.
            callbacks = receiver is null ? [] : CallbacksOf(receiver);
            foreach (var (action, handler) in callbacks)
                reader[action].Add(handler);
        }

        (InputAction, Action<ActionEvent>)[] CallbacksOf(IPlayerActions to) =>
        [
            (Move, to.OnMove), (MoveGyro, to.OnMoveGyro), (Shoot, to.OnShoot), (Pause, to.OnPause),
            (ChargeShot, to.OnChargeShot), (Ability, to.OnAbility), (AltFire, to.OnAltFire), (MoveMouse, to.OnMoveMouse),
            (Talk, to.OnTalk), (NextAbility, to.OnNextAbility), (PreviousAbility, to.OnPreviousAbility),
        ];
    }
}
