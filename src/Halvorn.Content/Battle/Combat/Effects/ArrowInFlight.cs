namespace Halvorn.Content;

/// <summary>
/// An arrow drawn as a few flat strokes that face the eye, over the figures with the other things that fly: a solid arrow
/// among the bodies would be lost in the one that it strikes. It points along +z.
/// </summary>
internal sealed class ArrowInFlight : SpriteSource
{
    private const float Length = 1.2f;
    private const float ShaftWidth = 0.075f;
    private const float HeadLength = 0.3f;
    private const float HeadWidth = 0.17f;
    private const float FletchLength = 0.32f;
    private const float FletchWidth = 0.2f;

    // A dark line first, under the strokes, so that the arrow reads on a pale floor as on a dark one.
    private const float Outline = 0.05f;

    private static readonly Colour Wood = Colour.Hex(0xC89A5E);
    private static readonly Colour Steel = Colour.Hex(0xE8EEF6);
    private static readonly Colour Edge = Colour.Hex(0x1A120C);

    private readonly Colour fletching;
    private readonly float size;

    public ArrowInFlight(ElementLook look, bool isCharged)
    {
        FliesOver = true;
        fletching = isCharged ? look.Core : Colour.Hex(0xEDE4CF);
        size = isCharged ? 1.25f : 1;
    }

    protected override void Draw(SpriteBatch batch)
    {
        var middle = Object.Position;
        var length = Length * size;
        if (!batch.Sees(middle, length))
            return;

        var along = Object.Forward;
        var across = Vector3.Cross(along, middle - batch.Eye).Normalised();
        var (tail, tip) = (middle - along * (length / 2), middle + along * (length / 2));
        var neck = tip - along * (HeadLength * size);
        var notch = tail + along * (FletchLength * size);

        // The head is a diamond whose back half sits on the shaft, which leaves a barbed point in front.
        var head = neck + along * (HeadLength * size / 4);
        var (headAcross, headAlong) = (across * (HeadWidth * size), along * (HeadLength * size * 0.75f));
        Stroke(batch, tail - along * Outline, neck, ShaftWidth * size + Outline * 2, Edge);
        batch.Sprite(SpriteShape.Shard, head, headAcross * 1.5f, headAlong + along * Outline, SpriteBatch.Ink(Edge, 0));
        Stroke(batch, tail, neck, ShaftWidth * size, Wood);
        Stroke(batch, tail, notch, FletchWidth * size, fletching);
        batch.Sprite(SpriteShape.Shard, head, headAcross, headAlong, SpriteBatch.Ink(Steel, 0.2f));
    }

    private static void Stroke(SpriteBatch batch, Vector3 from, Vector3 to, float width, Colour colour)
    {
        var heading = to - from;
        var ink = SpriteBatch.Ink(colour, 0);
        batch.Ribbon(batch.EdgeAt(from, heading, width, ink), batch.EdgeAt(to, heading, width, ink));
    }
}
