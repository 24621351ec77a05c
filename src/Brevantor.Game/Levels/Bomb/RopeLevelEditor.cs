namespace Brevantor.Game.Levels.Bomb;

/// <summary>
/// Builds a bomb's wire puzzle from its data while the intro runs: shows the slots, anchors and colours the wires,
/// and poses their links one a frame before their simulation starts. Hides the lot when the bomb goes off.
/// </summary>
public sealed class RopeLevelEditor : Component
{
    private static readonly Vector3 AboveTheSlot = new(0, 0.5f, 0.3f);

    /// <summary>The wires, each an object with a rope whose links are its children.</summary>
    public required IReadOnlyList<Rope> ropes { get; init; }

    /// <summary>One for each wire.</summary>
    public required IReadOnlyList<RopeMovementController> plugs { get; init; }

    public required IReadOnlyList<SlotData> startSlots { get; init; }
    public required IReadOnlyList<SceneObject> topSlots { get; init; }
    public required IReadOnlyList<SceneObject> endSlots { get; init; }

    /// <summary>Shown once the wires are posed.</summary>
    public required IReadOnlyList<SceneObject> colliders { get; init; }

    /// <summary>By <see cref="RopeColor"/>.</summary>
    public required IReadOnlyList<Color> ropeColors { get; init; }

    public required ObjectLayoutManager topArrange { get; init; }
    public required ObjectLayoutManager botArrange { get; init; }
    public required RopeCollisionCalculator colCalc { get; init; }

    /// <summary>What each wire and plug is painted with.</summary>
    public required IReadOnlyList<(RopeRenderer Wire, Renderer Plug)> paints { get; init; }

    public IEnumerable<ObjectLayoutManager> Rows => [botArrange, topArrange];

    /// <summary>The pose of an object as a puzzle stores it.</summary>
    public static ETransform ETransformConverter(SceneObject posed) => ETransform.Of(posed);

    public void ShowRopeLevel(RopeData level) => StartRoutine(ShowRopeLevelCor(level));

    public void CloseRopes()
    {
        var parts = topSlots
            .Concat(plugs.Select(plug => plug.Object))
            .Concat(ropes.Select(rope => rope.Object))
            .Concat(endSlots);
        foreach (var hidden in parts)
        {
            hidden.Hide();
        }
    }

    /// <summary>Takes 2 frames, one a wire, and one a link for each wire in turn.</summary>
    public IEnumerator ShowRopeLevelCor(RopeData level)
    {
        CloseRopes();
        TavroHelper.Helper.OpenArray(topSlots, Enumerable.Range(0, level.startSlotCount));
        TavroHelper.Helper.OpenArray(endSlots, Enumerable.Range(0, level.endSlotCount));
        botArrange.ArrangeObjects();
        topArrange.ArrangeObjects();
        yield return Wait.NextFrame;

        for (var i = 0; i < level.ropeCount; i++)
        {
            var (rope, data) = (ropes[i], level.datas[i]);
            rope.Regenerate();
            foreach (var slot in startSlots)
            {
                if (slot.slotID == data.startSlotID)
                {
                    rope.StartAnchor = slot.Object;
                }
            }

            rope.StartOffset = AboveTheSlot;
            rope.EndAnchor = plugs[i].Object;
            (plugs[i].Object.Active, rope.Object.Active) = (true, true);
            rope.Regenerate();
            colCalc.Reseting();
            rope.Simulates = false;
            foreach (var link in rope.Links)
            {
                if (link.Get<RopeCollisionCheck>() == null)
                {
                    link.Add(new RopeCollisionCheck());
                }
            }

            if (i == level.ropeCount - 1)
            {
                Paint(level);
            }

            yield return Wait.NextFrame;
        }

        foreach (var shown in colliders)
        {
            shown.Show();
        }

        for (var i = 0; i < level.ropeCount; i++)
        {
            var links = ropes[i].Links;
            links[0].Position = ropes[i].StartAnchor!.ToWorld(AboveTheSlot);
            for (var j = 1; j < level.datas[i].linkPosses.Count; j++)
            {
                for (var k = 0; k < level.ropeCount; k++)
                {
                    if (j < ropes[k].Links.Count && j < level.datas[k].linkPosses.Count)
                    {
                        level.datas[k].linkPosses[j].ApplyTo(ropes[k].Links[j]);
                    }
                }

                yield return Wait.NextFrame;
            }
        }

        for (var k = 0; k < level.ropeCount; k++)
        {
            ropes[k].Simulates = true;
            plugs[k].SetTargetUpPosition(level.datas[k].plugEndTransform.pos.X);
        }
    }

    /// <summary>Colours every wire and its plug, and puts the plugs where the puzzle starts them.</summary>
    private void Paint(RopeData level)
    {
        for (var k = 0; k < level.ropeCount; k++)
        {
            var color = ropeColors[(int)level.datas[k].startColor];
            (paints[k].Wire.Tint, paints[k].Plug.Tint) = (color, color);
            level.datas[k].plugEndTransform.ApplyTo(plugs[k].Object);
        }
    }
}
