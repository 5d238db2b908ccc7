/*
 * Checks MessageCenter, which calls a method by name on the components of each registered
 * observer's object. Observer makes a named object whose Listener writes what it hears into the
 * shared heard list, so one comparison covers both who was reached and in what order. The tests
 * register observers, dispatch from a sender, and change the registrations between or during
 * dispatches. The last one also uses weak references to see what the bus still holds.
 */
using System.Runtime.CompilerServices;

namespace Shanhe.Game.Tests.Core.Messages;

public sealed class MessageCenterTests : IDisposable
{
    private readonly GamePlayer game = GamePlayer.WithoutScene();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_component_of_an_observers_object_hears_once_for_each_registration()
    {
        var (a, b) = (Observer("A"), Observer("B"));
        a.Owner.Add<Listener>().Heard = heard;
        MessageCenter.Add(b, "News");
        MessageCenter.Add(a, "News");
        MessageCenter.Add(b, "News");
        MessageCenter.Add(b, "News", "Rumour");

        MessageCenter.Dispatch(a, "News", 7);

        // B's second plain registration is a duplicate and adds nothing. A registered once but has
        // two listeners, so it is heard twice. The registration with its own callback counts
        // separately and comes last.
        Assert.Equal(["B:7", "A:7", "A:7", "B:rumour"], heard);
    }

    [Fact]
    public void The_dead_neither_send_nor_hear()
    {
        var (gone, alive) = (Observer("Gone"), Observer("Alive"));
        MessageCenter.Add(gone, "News");
        MessageCenter.Add(alive, "News");
        gone.Owner.DestroyNow();

        // A dispatch from a destroyed or null sender reaches nobody, not even the living observer.
        MessageCenter.Dispatch(gone, "News", 1);
        MessageCenter.Dispatch(null, "News", 2);
        MessageCenter.Dispatch(alive, "News", 3);

        Assert.Equal(["Alive:3"], heard);
        // Registering a destroyed component is refused with an error, just as for null.
        Assert.Equal(["Error : Observer cannot be null!"], game.CatchErrors(() => MessageCenter.Add(gone, "News")));
    }

    [Fact]
    public void During_a_dispatch_a_newcomer_is_reached_and_a_leaver_hides_its_successor()
    {
        var (a, b, c, d) = (Observer("A"), Observer("B"), Observer("C"), Observer("D"));
        foreach (var observer in new[] { a, b, c }) MessageCenter.Add(observer, "News");
        a.Then = () => MessageCenter.Remove(a);
        c.Then = () => MessageCenter.Add(d, "News");

        MessageCenter.Dispatch(a, "News", 1);

        // A leaves from index 0, so B slides into its place while the loop moves on to index 1,
        // which is now C. D is appended before the loop ends and is reached too.
        Assert.Equal(["A:1", "C:1", "D:1"], heard);
    }

    [Fact]
    public void Removal_can_be_narrowed_to_a_name_or_a_callback()
    {
        var a = Observer("A");
        MessageCenter.AddAll(a, "News", "Rumour");
        MessageCenter.Add(a, "News", "Rumour");

        // This removes only the News registration that calls Rumour; the plain one for News and
        // the one for Rumour stay.
        MessageCenter.Remove(a, "News", "Rumour");
        MessageCenter.Dispatch(a, "News", 1);
        MessageCenter.Remove(a, "News");
        MessageCenter.Dispatch(a, "News", 2);
        MessageCenter.Dispatch(a, "Rumour");

        Assert.Equal(["A:1", "A:rumour"], heard);
    }

    [Fact]
    public void Between_scenes_the_bus_lets_go_of_what_has_gone()
    {
        var alive = Observer("Alive");
        MessageCenter.Add(alive, "News");
        var (gone, sender) = GoneAfterSpeaking(alive);
        game.Step();

        // Destroying an observer does not depend on a later dispatch of its name to free it:
        // "Silence" is never sent, so this call has to drop it.
        MessageCenter.ForgetTheGone();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(gone.IsAlive, "an observer destroyed, registered for a name never sent again, is still held");
        Assert.False(sender.IsAlive, "the sender of the last dispatch, destroyed since, is still held");
        // This comes after the weak references are checked, because a new dispatch would replace
        // the sender being watched.
        MessageCenter.Dispatch(alive, "News", 2);
        Assert.Equal(["Alive:1", "Alive:2"], heard);
    }

    /// <summary>Apart, so that no local of the test keeps them.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (WeakReference Gone, WeakReference Sender) GoneAfterSpeaking(Listener hearer)
    {
        var (gone, sender) = (Observer("Gone"), Observer("Sender"));
        MessageCenter.Add(gone, "Silence");
        MessageCenter.Dispatch(sender, "News", 1);
        gone.Owner.DestroyNow();
        sender.Owner.DestroyNow();
        return (new(gone), new(sender));
    }

    /// <summary>
    /// The object's name appears in the trace, and the shared list must be set before anything is
    /// dispatched to the listener.
    /// </summary>
    private Listener Observer(string name)
    {
        var listener = new SceneObject(name).Add<Listener>();
        listener.Heard = heard;
        return listener;
    }

    /// <summary>
    /// The bus finds these methods by the text of the message or callback, so renaming one would
    /// silently break its registrations here. One takes the message and the other nothing, which
    /// covers both forms of call.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<string> Heard { get; set; } = [];

        public Action? Then { get; set; }

        public void News(MessageData message)
        {
            Heard.Add($"{Owner.Name}:{message.data}");
            // This runs while the dispatch is still going, which lets a test change the
            // registrations beneath the loop.
            Then?.Invoke();
        }

        public void Rumour() => Heard.Add($"{Owner.Name}:rumour");
    }
}
