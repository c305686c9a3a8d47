namespace Halvorn.Engine;

/// <summary>The kinds of part that a modular character is put together from.</summary>
public enum BodyPart
{
    Helmet,
    HeadAttachment,
    Head,
    Hat,
    Mask,
    HeadCovering,
    Hair,
    Eyebrow,
    Ear,
    FacialHair,
    BackAttachment,
    Torso,
    ShoulderAttachmentRight,
    ShoulderAttachmentLeft,
    ArmUpperRight,
    ArmUpperLeft,
    ElbowAttachmentRight,
    ElbowAttachmentLeft,
    ArmLowerRight,
    ArmLowerLeft,
    HandRight,
    HandLeft,
    HipsAttachment,
    Hips,
    KneeAttachmentRight,
    KneeAttachmentLeft,
    LegRight,
    LegLeft,
}

/// <summary>The build of a modular character.</summary>
public enum Gender
{
    Male,
    Female,
    Neutral,
}
