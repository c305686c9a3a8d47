/*
 * Gives each public event that reflection finds on MyEventHandler a do-nothing handler, then
 * checks that ForgetListeners leaves none behind. A newly added event is covered without an edit
 * here.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Halvorn.Game.Tests;

public sealed class EventBusTests
{
    private static readonly EventInfo[] Topics = typeof(MyEventHandler).GetEvents();

    [Fact]
    public void ForgettingListenersLeavesNoTopicWithOne()
    {
        foreach (var topic in Topics)
            topic.AddEventHandler(null, DoNothing(topic.EventHandlerType!));
        // Without this, the later null check could pass though no handler was ever added.
        Assert.All(Topics, topic => Assert.NotNull(ListenersOf(topic)));

        MyEventHandler.ForgetListeners();

        Assert.All(Topics, topic => Assert.Null(ListenersOf(topic)));
    }

    /// <summary>
    /// A field-like event keeps its delegate in a private field of the same name, which is null
    /// while nobody listens.
    /// </summary>
    private static Delegate? ListenersOf(EventInfo topic) =>
        (Delegate?)typeof(MyEventHandler).GetField(topic.Name, BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null);

    private static Delegate DoNothing(Type handler)
    {
        var parameters = handler.GetMethod("Invoke")!.GetParameters().Select(p => Expression.Parameter(p.ParameterType));
        return Expression.Lambda(handler, Expression.Empty(), parameters).Compile();
    }
}
