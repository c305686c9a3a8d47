using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>Lays its children one after another. Those that fill share what the others leave.</summary>
public abstract class LinearLayout : Widget
{
    private readonly int along;

    private protected LinearLayout(string name, int axis, Anchor align)
        : base(name)
    {
        along = axis;
        Align = align;
    }

    public float Gap { get; set => SetLayout(ref field, value); } = 16;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var share = ShareOf(room, out _);
        var size = Vector2.Zero.WithElement(along, -Gap);
        foreach (var child in Flow)
        {
            var weight = child.LengthAlong(along).Weight;
            var wanted = child.Measure(weight > 0 ? room.WithElement(along, share * weight) : room);
            size = Vector2.Max(size, wanted).WithElement(along, size[along] + Gap + wanted[along]);
        }

        return Vector2.Max(size, Vector2.Zero);
    }

    protected override void ArrangeContent(SKRect area)
    {
        var room = area.Extent();
        var share = ShareOf(room, out var unused);
        var corner = area.Corner();
        corner[along] += unused * Align.Fractions()[along];
        foreach (var child in Flow)
        {
            var weight = child.LengthAlong(along).Weight;
            var length = weight > 0 ? share * weight : child.Measure(room)[along];
            child.PlaceIn(LayoutGeometry.RectAt(corner, room.WithElement(along, length)), FractionsOf(child));
            corner[along] += length + Gap;
        }
    }

    /// <summary>The length of one share of the spare room; <paramref name="unused"/> is that room if no child fills it.</summary>
    private float ShareOf(Vector2 room, out float unused)
    {
        var spare = room[along] + Gap;
        var shares = 0f;
        foreach (var child in Flow)
        {
            var weight = child.LengthAlong(along).Weight;
            shares += weight;
            spare -= Gap + (weight > 0 ? 0 : child.Measure(room)[along]);
        }

        unused = shares > 0 ? 0 : spare;
        return shares > 0 ? MathF.Max(spare, 0) / shares : 0;
    }
}

/// <summary>Lays its children from left to right.</summary>
public class Row(string name = "") : LinearLayout(name, axis: 0, Engine.Anchor.Left);

/// <summary>Lays its children from top to bottom.</summary>
public class Column(string name = "") : LinearLayout(name, axis: 1, Engine.Anchor.Top);

/// <summary>Takes up the spare room of a row or column.</summary>
public sealed class Spacer : Widget
{
    public Spacer() => Size = Length.Stretch;
}
