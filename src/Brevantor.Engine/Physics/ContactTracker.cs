/*
 * Compares the colliders touching now with the pairs kept from the step before, and turns the
 * difference into enter, stay and exit calls. FindPairs sorts colliders by whether anyone listens,
 * Test narrows the candidates, and Report passes each result through Tell to Deliver. Pairs match
 * by their colliders' identities, so switching one off and on starts a new contact. Listeners run
 * only after the search, so they may add or remove colliders without upsetting its loops.
 */
using System.Runtime.InteropServices;

namespace Brevantor.Engine.Physics;

/// <summary>Finds which colliders touch, and tells their listeners what has changed since the last step.</summary>
internal sealed class ContactTracker
{
    // The solver leaves resting bodies a hair apart.
    private const float SolidMargin = 0.02f;

    private readonly List<Extent> heard = [];
    private readonly List<Extent> unheard = [];
    private readonly HashSet<(int, int)> wasTouching = [];
    private readonly HashSet<(int, int)> isTouching = [];
    private List<Pair> pairs = [];
    private List<Pair> lastPairs = [];

    private enum Moment
    {
        Enter,
        Stay,
        Exit,
    }

    public void Step(List<Collider> colliders)
    {
        (pairs, lastPairs) = (lastPairs, pairs);
        // The swap hands over the older list, which is cleared and refilled here, so two lists
        // serve throughout.
        FindPairs(colliders);
        foreach (var pair in lastPairs)
        {
            wasTouching.Add(pair.Key);
            if (!isTouching.Contains(pair.Key))
            {
                Report(pair, Moment.Exit);
            }
        }

        foreach (var pair in pairs)
        {
            if (!wasTouching.Contains(pair.Key))
            {
                Report(pair, Moment.Enter);
            }

            Report(pair, Moment.Stay);
        }

        // Only the pairs carry over to the next step. A key left in isTouching would hide that
        // contact's exit.
        wasTouching.Clear();
        isTouching.Clear();
    }

    private static bool HasListener(SceneObject? node) =>
        node?.Get<ITriggerListener>() != null || node?.Get<ICollisionListener>() != null;

    private static bool Touch(Collider a, Collider b) =>
        a.Meets(b) && a.Volume.Overlaps(b.Volume, a.IsTrigger || b.IsTrigger ? 0 : MarginOf(a, b));

    private static float MarginOf(Collider a, Collider b) =>
        MathF.Min(a.ContactMargin ?? SolidMargin, b.ContactMargin ?? SolidMargin);

    private static void Report(Pair pair, Moment moment)
    {
        Tell(pair.A.Object, pair, pair.A, moment);
        // A collider on its body's own object gives null here, so that object's components hear
        // once, not twice.
        Tell(pair.A.Body?.Object is var first && first != pair.A.Object ? first : null, pair, pair.A, moment);
        Tell(pair.B.Object, pair, pair.B, moment);
        Tell(pair.B.Body?.Object is var second && second != pair.B.Object ? second : null, pair, pair.B, moment);
    }

    private static void Tell(SceneObject? node, Pair pair, Collider own, Moment moment)
    {
        // A listener may switch either collider off. The other side still hears that they met, but no more.
        var other = own == pair.A ? pair.B : pair.A;
        // A null node makes the comparison false, so nothing runs. Count is reread because a
        // listener may change the components.
        for (var i = 0; i < node?.Components.Count && own.IsRunning && (moment == Moment.Enter || pair.IsCurrent); i++)
        {
            Guard.Run(
                (listener: node.Components[i], own, other, moment),
                static call => Deliver(call.listener, call.own, call.other, call.moment));
        }
    }

    private static void Deliver(Component listener, Collider own, Collider other, Moment moment)
    {
        // One trigger is enough to make the contact a trigger's, so a component with both
        // interfaces gets one call. Solid pairs have no stay case.
        switch (listener, own.IsTrigger || other.IsTrigger, moment)
        {
            case (ITriggerListener trigger, true, Moment.Enter):
                trigger.OnTriggerEnter(other);
                break;
            case (ITriggerListener trigger, true, Moment.Stay):
                trigger.OnTriggerStay(other);
                break;
            case (ITriggerListener trigger, true, Moment.Exit):
                trigger.OnTriggerExit(other);
                break;
            case (ICollisionListener solid, false, Moment.Enter):
                var point = other.NearestPoint(own.Volume.Center);
                // The normal points from the surface towards its own collider's centre; nothing
                // was cast, hence distance 0.
                solid.OnCollisionEnter(new Hit(other, point, (own.Volume.Center - point).Normalized, 0));
                break;
            case (ICollisionListener solid, false, Moment.Exit):
                solid.OnCollisionExit(other);
                break;
        }
    }

    // Only contacts that someone hears are looked for, so scenery is never tested against scenery.
    private void FindPairs(List<Collider> colliders)
    {
        pairs.Clear();
        foreach (var collider in colliders)
        {
            var isHeard = HasListener(collider.Object) || HasListener(collider.Body?.Object);
            ref readonly var volume = ref collider.Volume;
            (isHeard ? heard : unheard).Add(new Extent(collider, volume.Center, volume.Reach));
        }

        for (var i = 0; i < heard.Count; i++)
        {
            // Starting at i + 1 tests two heard colliders once. With 3 heard and 100 unheard, that
            // makes 3 + 300 tests instead of 5,253.
            Test(heard[i], heard, i + 1);
            Test(heard[i], unheard, 0);
        }

        heard.Clear();
        unheard.Clear();
    }

    private void Test(Extent extent, List<Extent> others, int first)
    {
        var reach = extent.Reach + new Vector3(SolidMargin);
        foreach (ref readonly var other in CollectionsMarshal.AsSpan(others)[first..])
        {
            // A gap on one axis rules out contact cheaply. Reaches of 0.5 with centres 1.01 apart
            // pass, since the limit is 1.02.
            if (Vector3.LessThanOrEqualAll(Vector3.Abs(extent.Center - other.Center), reach + other.Reach)
                && Touch(extent.Collider, other.Collider))
            {
                pairs.Add(new Pair(extent.Collider, other.Collider));
                isTouching.Add(pairs[^1].Key);
            }
        }
    }

    /// <summary>
    /// The world-aligned box around a collider, copied out so that the search runs over packed memory.
    /// </summary>
    private readonly record struct Extent(Collider Collider, Vector3 Center, Vector3 Reach);

    private readonly record struct Pair(Collider A, Collider B)
    {
        /// <summary>
        /// Fixed when the pair is made, whereas IsCurrent works it out afresh and so notices a
        /// collider that has a new identity.
        /// </summary>
        public (int, int) Key { get; } = KeyOf(A, B);
        public bool IsCurrent => A.IsRunning && B.IsRunning && Key == KeyOf(A, B);

        /// <summary>
        /// Smaller identity first: 7 with 3 and 3 with 7 both give (3, 7), whichever was found
        /// first.
        /// </summary>
        private static (int, int) KeyOf(Collider a, Collider b) =>
            (Math.Min(a.Identity, b.Identity), Math.Max(a.Identity, b.Identity));
    }
}
