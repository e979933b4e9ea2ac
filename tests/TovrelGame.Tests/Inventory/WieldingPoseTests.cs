/*
 * Checks, through the animator and recorded events, what the player's body does with a weapon in
 * hand: the clip that a gun is held in, the rhythm of an axe's swings and the weapon that a blow
 * is told with. Each test has an Armoury of its own and wields through it. The tests that strike
 * run "Trigger" inside the condition of RunUntil, so the trigger is pulled anew at each check
 * until the awaited event has been recorded.
 */
using Quendrel.Engine.Animation;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Inventory;

namespace TovrelGame.Tests.Inventory;

public sealed class WieldingPoseTests : IDisposable
{
    private readonly Armoury _armoury = new();

    private Animator Animator => _armoury.Player.Require<Animator>();

    public void Dispose() => _armoury.Dispose();

    [Theory]
    [InlineData("Pistol.weapon", "HumanoidPistolAim.AnimationClip")]
    [InlineData("Energy.weapon", "ResourceHold.AnimationClip")]
    public void A_gun_is_held_in_its_own_clip_or_that_of_its_kind_until_it_is_put_away(string gun, string clip)
    {
        _armoury.Wield(gun);
        Assert.Equal((clip, 1), (Animator.ClipOn(1)?.Name, Animator.LayerWeight(1)));

        _armoury.Inventory.ActiveSlotChange(null);
        Assert.Equal((false, 0), (Animator.Flag("Aim"), Animator.LayerWeight(1)));
    }

    [Fact]
    public void The_axe_swings_again_a_second_before_its_clip_ends_and_its_gestures_are_announced()
    {
        List<(float Time, float ClipLength)> swings = [];
        var fired = _armoury.Game.Record(EventType.WeaponFired);
        var gestures = _armoury.Game.Record(EventType.MeleeGesture);
        // Six swings have to follow one another, so the axe gets unlimited rounds.
        _armoury.Wield("MeleeFireAxe.weapon", new WeaponInventoryItemMetaData("", Rounds.Unlimited));
        while (swings.Count < 6)
        {
            _armoury.Game.RunUntil(() =>
            {
                _armoury.Run("Trigger");
                return fired.Count > swings.Count;
            });
            // The time is read before the two steps, which move the clock on. The clip's length is
            // read after them, when the swing is playing on layer 2.
            var time = _armoury.Game.World.Clock.Time;
            _armoury.Game.Step(2);
            swings.Add((time, Animator.ClipOn(2)?.Length ?? 0));
        }

        // Six swings give five pairs of neighbours. After a clip of 2.5 seconds, for example, the
        // next swing has to come 1.5 seconds later, give or take 0.04.
        Assert.All(swings.Zip(swings.Skip(1)), pair => Assert.Equal(pair.First.ClipLength - 1, pair.Second.Time - pair.First.Time, 0.04f));
        Assert.NotEmpty(gestures);
    }

    // One message tells all of a fighter's blows: after a change of weapon it must name the new one, not the last.
    [Fact]
    public void A_blow_is_told_with_the_weapon_in_hand_after_a_change_of_weapon_too()
    {
        var blows = _armoury.Game.Record(EventType.MeleeGesture, news => (news as GameObjectEventPayload)?.GameObject);
        List<(SceneObject? Held, SceneObject? Told)> seen = [];
        foreach (var weapon in (string[])["MeleeFireAxe.weapon", "MeleePunch.weapon"])
        {
            // A weapon in hand would take in the next as it takes rounds, so it is given up first.
            if (_armoury.Inventory.ActiveInventorySlot?.Item is { } last)
                _armoury.Inventory.RemoveInventoryItem(last);

            var slot = _armoury.Wield(weapon);
            // Blows of the weapon before are already in the list, so only one beyond this count
            // belongs to the new weapon.
            var told = blows.Count;
            _armoury.Game.RunUntil(() =>
            {
                _armoury.Run("Trigger");
                return blows.Count > told;
            });
            seen.Add((slot.Item?.GameObject, blows[^1]));
        }

        Assert.All(seen, blow => Assert.Same(blow.Held, blow.Told));
        // Two nulls would pass the check above, but not this one.
        Assert.NotSame(seen[0].Told, seen[1].Told);
    }
}
