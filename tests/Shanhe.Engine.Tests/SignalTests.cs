/*
 * Fires one signal whose listeners add, remove, replace or clear listeners meanwhile, each
 * appending its letter to one string.
 */
namespace Shanhe.Engine.Tests;

public class SignalTests
{
    [Fact]
    public void Listeners_that_change_the_list_while_it_fires_take_effect_from_the_next_time()
    {
        var signal = new Signal();
        var heard = "";
        void Late() => heard += "c";
        void Once()
        {
            heard += "a";
            signal.Remove(Once);
            signal.Add(Late);
        }

        signal.Add(Once);
        signal.Add(() => heard += "b");
        signal.Fire();
        signal.Fire();
        signal.Set(() =>
        {
            heard += "d";
            signal.Clear();
        });
        signal.Fire();
        signal.Fire();

        // The four firings give "ab", "bc", "d" and nothing.
        Assert.Equal("abbcd", heard);
    }
}
