/*
 * Checks the event manager's rules for listeners and delayed events: who is called and in what
 * order, what a scene change or a destroyed component ends, and how delays add up. Tests register
 * listeners, trigger an event at once or queue it with a delay, and then step or run the game,
 * which is what makes queued events fire. Calls are noted in _heard, in lists from Record, or in
 * the counters of the nested Ear component.
 */
using Quendrel.Framework.EventSystem;

namespace TovrelGame.Tests.EventSystem;

public sealed class EventManagerTests : IDisposable
{
    private readonly TestGame _game = new TestGame().OpenEmpty();
    private readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_dispatch_calls_the_listeners_that_it_began_with_in_order()
    {
        var events = _game.Events;
        events.StartListening(EventType.Click, First);
        events.StartListening(EventType.Click, Twice);
        events.StartListening(EventType.Click, Twice);

        // The first dispatch still calls both Twice entries, though First has just removed them,
        // and doesn't call the newly added listener. The second finds only "late", so one
        // StopListening call removes both registrations of the same method.
        events.TriggerEvent(EventType.Click);
        events.TriggerEvent(EventType.Click);

        Assert.Equal(["first", "twice", "twice", "late"], _heard);

        void Twice(IEventPayload? _) => _heard.Add("twice");

        void First(IEventPayload? payload)
        {
            _heard.Add("first");
            events.StopListening(EventType.Click, First);
            events.StopListening(EventType.Click, Twice);
            events.StartListening(EventType.Click, _ => _heard.Add("late"));
        }
    }

    [Fact]
    public void A_newcomer_takes_the_place_of_an_ended_listener_without_garbage_and_is_heard_after_the_others()
    {
        var ears = Enumerable.Range(0, 8).Select(i => _game.World.CreateObject($"Ear{i}").Add<Ear>()).ToList();
        ears.ForEach(ear => ear.Journal = _heard);
        ears[2].SceneObject.Destroy();
        // The step lets the destruction take effect, so that the place of Ear2 is free before the
        // newcomer registers.
        _game.Step();
        // This ear must not subscribe on waking, because its registration is the call being
        // measured below.
        var newcomer = _game.World.CreateObject("Newcomer").Add(new Ear(_game.Events) { Subscribes = false, Journal = _heard });
        // Turning a method into a delegate allocates, so it is done before the first reading of
        // the byte count.
        Action<IEventPayload?> listener = newcomer.OnClick;

        var before = GC.GetAllocatedBytesForCurrentThread();
        _game.Events.StartListening(EventType.Click, listener);
        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        _game.Events.TriggerEvent(EventType.Click);

        Assert.Equal(0, made);
        // The newcomer is heard last, not between Ear1 and Ear3 where the free place was.
        Assert.Equal(["Ear0", "Ear1", "Ear3", "Ear4", "Ear5", "Ear6", "Ear7", "Newcomer"], _heard);
    }

    [Fact]
    public void Listeners_and_queued_events_end_with_their_scene_or_component()
    {
        var wins = _game.Record(EventType.LevelComplete);
        var (destroyed, kept) = (_game.World.CreateObject("A").Add<Ear>(), _game.World.CreateObject("B").Add<Ear>());
        kept.SceneObject.KeepAcrossScenes();
        _game.Events.StartListening(EventType.Click, _ => _heard.Add("service"));
        _game.Events.QueueTriggerEvent(EventType.LevelComplete, 1);

        destroyed.SceneObject.Destroy();
        _game.Step();
        _game.Events.TriggerEvent(EventType.Click);
        _game.OpenEmpty().Events.TriggerEvent(EventType.Click);
        _game.Run(2);

        // The kept ear hears one click before the scene change and one after it. The lambda
        // belongs to no component and ends with the scene, so it hears just the first.
        Assert.Equal((0, 2), (destroyed.Clicks, kept.Clicks));
        Assert.Single(_heard);
        Assert.Empty(wins);
    }

    [Fact]
    public void A_waiting_event_is_put_off_by_the_delay_of_one_that_fires_first()
    {
        var (first, second) = (_game.Record(EventType.Click), _game.Record(EventType.Drag));
        _game.Events.QueueTriggerEvent(EventType.Drag, 3);
        _game.Events.QueueTriggerEvent(EventType.Click, 2);

        // Click fires at 2 seconds and pushes Drag from 3 to 5. The runs end at 2.1, 4.9 and 5.1
        // seconds, so the last two lie just on either side of that time.
        _game.Run(2.1f);
        Assert.Single(first);
        _game.Run(2.8f);
        Assert.Empty(second);
        _game.Run(0.2f);
        Assert.Single(second);
    }

    [Fact]
    public void A_listener_that_throws_in_the_tick_loses_no_other_event()
    {
        var drags = _game.Record(EventType.Drag);
        _game.Events.StartListening(EventType.Click, _ => throw new InvalidOperationException("faulty"));
        _game.Events.QueueTriggerEvent(EventType.Drag, 1);
        // The faulty event is queued between two others: one due in the same tick and one due
        // later. Both must still arrive, and the exception must end up in the log once.
        _game.Events.QueueTriggerEvent(EventType.Click, 0);
        _game.Events.QueueTriggerEvent(EventType.Drag, 0);

        _game.Run(1.1f);

        Assert.Equal(2, drags.Count);
        Assert.Contains("faulty", Assert.Single(_game.Log.TakeErrors()));
    }

    private sealed class Ear(IEventManager events) : Component
    {
        public int Clicks { get; private set; }

        public List<string>? Journal { get; set; }

        /// <summary>
        /// OnWake reads this flag, so it has to be set in the initializer, before the component is
        /// added to an object.
        /// </summary>
        public bool Subscribes { get; init; } = true;

        public void OnClick(IEventPayload? payload)
        {
            Clicks++;
            Journal?.Add(SceneObject.Name);
        }

        protected override void OnWake()
        {
            if (Subscribes)
                events.StartListening(EventType.Click, OnClick);
        }
    }
}
