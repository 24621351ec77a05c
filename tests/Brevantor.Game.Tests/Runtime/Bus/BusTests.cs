/*
 * Pins down the rules of the static message bus: who hears a publish, what is queued when nobody
 * does, and how subscriptions are undone. Handlers append to a shared list, so each assertion
 * checks order as well as count.
 */
namespace Brevantor.Game.Tests.Runtime.Bus;

public sealed class BusTests : GameTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void UnheardPublishesOfEitherFormAreReplayedToTheFirstSubscriberOnly()
    {
        ZelkBus.Publish("key", 5);
        ZelkBus.Publish("KEY");
        ZelkBus.Publish("key");
        ZelkBus.Subscribe("key", A);
        ZelkBus.Subscribe("key", B);
        ZelkBus.Publish("key");
        // A hears two replays and the live publish. "KEY" is a different key, since case matters,
        // and B came after the queue was emptied.
        Assert.Equal(["a", "a", "a", "b"], heard);

        heard.Clear();
        // A and B take no payload, so a live publish with an int passes them by and waits for the
        // first int handler. A replay is looser: A was given the queued 5 above.
        ZelkBus.Publish("key", 7);
        ZelkBus.Subscribe<int>("key", Number);
        Assert.Equal(["7"], heard);
    }

    [Fact]
    public void EachUnsubscribeUndoesOneSubscriptionAndThenPublishesQueueAgain()
    {
        ZelkBus.Subscribe<int>("key", Number);
        ZelkBus.Subscribe<int>("key", Number);
        for (var round = 1; round <= 3; round++)
        {
            ZelkBus.Publish("key", round);
            // Two subscriptions are heard in round 1 and one in round 2. Round 3 finds none, so 3
            // is queued, and the extra unsubscribe does nothing.
            ZelkBus.Unsubscribe<int>("key", Number);
        }

        Assert.Equal(["1", "1", "2"], heard);
        ZelkBus.Subscribe<int>("key", Number);
        Assert.Equal(["1", "1", "2", "3"], heard);
    }

    [Fact]
    public void ListedHandlersComeAndGoTogetherAndOnlyOnce()
    {
        var topics = new BusSubscriptions().On("plain", A).On<int>("number", Number).On("plain", B);
        topics.Subscribe();
        topics.Subscribe();
        ZelkBus.Publish("plain");
        ZelkBus.Publish("number", 4);
        Assert.Equal(["a", "b", "4"], heard);

        topics.Unsubscribe();
        ZelkBus.Subscribe("plain", A);
        // The list is no longer subscribed, so this must not remove the separate subscription of A
        // made just before.
        topics.Unsubscribe();
        ZelkBus.Publish("plain");
        Assert.Equal(["a", "b", "4", "a"], heard);
    }

    [Fact]
    public void AMessageIsKeyedByItsDeclaredType()
    {
        ZelkBus.Subscribe<Exception>(message => heard.Add(message.Message));
        // The type argument is inferred as IOException, so the handler for Exception is not
        // called.
        ZelkBus.Publish(new IOException("derived"));
        ZelkBus.Publish<Exception>(new IOException("base"));
        Assert.Equal(["base"], heard);
    }

    [Fact]
    public void ErrorsReachTheCallerAndAFailedReplayKeepsItsQueue()
    {
        ZelkBus.Subscribe("key", A);
        ZelkBus.Subscribe("key", () => ZelkBus.Unsubscribe("key", A));
        ZelkBus.Subscribe("key", B);
        // Changing a key's subscribers during its own publish throws; A has been called by then
        // and B is not reached.
        Assert.Throws<InvalidOperationException>(() => ZelkBus.Publish("key"));
        Assert.Equal(["a"], heard);

        ZelkBus.Publish("empty");
        // The queued publish has no payload and cannot become an int. It stays queued, and the
        // string handler then receives null.
        Assert.Throws<InvalidCastException>(() => ZelkBus.Subscribe<int>("empty", Number));
        ZelkBus.Subscribe<string?>("empty", text => heard.Add(text ?? "none"));
        Assert.Equal(["a", "none"], heard);
    }

    private void A() => heard.Add("a");

    private void B() => heard.Add("b");

    private void Number(int number) => heard.Add($"{number}");
}
