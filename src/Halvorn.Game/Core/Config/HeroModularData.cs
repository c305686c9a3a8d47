/*
 * Holds one preset as a set of part indexes and lays it over an existing ModularLook. Over lines
 * the indexes up in the order of the BodyPart values and copies those that are set. Gender and
 * colour scheme come from the preset in every case, so they have no "unset" state.
 */
namespace Halvorn;

/// <summary>One preset look of a modular hero: a colour scheme, a portrait, a build and the index of each body part.</summary>
public sealed class HeroModularData
{
    /// <summary>
    /// Over skips only negative indexes, so this has to be below zero for an unset part to leave
    /// the other look alone.
    /// </summary>
    private const int None = ModularLook.NoPart;

    /// <summary>The colour scheme.</summary>
    public int basePreset;
    public Picture? pic;
    public Gender GenderType;

    public int helmet = None;
    public int headAttachment = None;
    public int head = None;
    public int hat = None;
    public int mask = None;
    public int headCovering = None;
    public int hair = None;
    public int eyebrow = None;
    public int ear = None;
    public int facialHair = None;
    public int backAttachment = None;
    public int torso = None;
    public int shoulderAttachmentRight = None;
    public int shoulderAttachmentLeft = None;
    public int armUpperRight = None;
    public int armUpperLeft = None;
    public int elbowAttachmentRight = None;
    public int elbowAttachmentLeft = None;
    public int armLowerRight = None;
    public int armLowerLeft = None;
    public int handRight = None;
    public int handLeft = None;
    public int hipsAttachment = None;
    public int hips = None;
    public int kneeAttachmentRight = None;
    public int kneeAttachmentLeft = None;
    public int legRight = None;
    public int legLeft = None;

    /// <summary>This preset put on over another look, whose parts stay wherever the preset names none.</summary>
    public ModularLook Over(ModularLook look)
    {
        // The position in this list is cast to BodyPart below, so helmet stands for value 0,
        // headAttachment for 1 and legLeft for 27. Moving or inserting an entry without the same
        // change in the enumeration would put indexes on the wrong parts.
        ReadOnlySpan<int> parts =
        [
            helmet, headAttachment, head, hat, mask, headCovering, hair, eyebrow, ear, facialHair, backAttachment, torso,
            shoulderAttachmentRight, shoulderAttachmentLeft, armUpperRight, armUpperLeft,
            elbowAttachmentRight, elbowAttachmentLeft, armLowerRight, armLowerLeft, handRight, handLeft,
            hipsAttachment, hips, kneeAttachmentRight, kneeAttachmentLeft, legRight, legLeft,
        ];

        look = look with { Gender = GenderType, ColourScheme = basePreset };
        for (var kind = 0; kind < parts.Length; kind++)
        {
            // Zero is a real index: a hair of 0 replaces the hair of the look.
            if (parts[kind] >= 0)
                look = look.With((BodyPart)kind, parts[kind]);
        }

        return look;
    }
}
