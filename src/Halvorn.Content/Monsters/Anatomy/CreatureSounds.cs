/*
 * Sorts the fight sounds into sets by the stuff a creature is made of, and a species takes one
 * through its Sounds, as the bat does with Vermin and the demon with Beast. Each set is one shared
 * instance, so a change to it is heard from every species that uses it.
 */
using static Halvorn.Content.FightSounds;

namespace Halvorn.Content;

/// <summary>The noises of the creatures, by what they are made of.</summary>
internal static class CreatureSounds
{
    public static readonly SoundProfile Beast = new()
    {
        Attack = [Growl, LightSwing],
        Impact = [BladeHit],
        Hurt = [Hurt],
        Death = [Growl],
    };
    public static readonly SoundProfile Vermin = new() { Attack = [Hiss], Impact = [ArrowHit], Hurt = [Hurt], Death = [Squelch] };
    public static readonly SoundProfile Ooze = new()
    {
        Attack = [Squelch],
        Impact = [BluntHit],
        Hurt = [Squelch],
        Death = [Squelch],
    };
    public static readonly SoundProfile Stone = new()
    {
        Attack = [HeavySwing],
        Impact = [BluntHit],
        Hurt = [BluntHit],
        Death = [Quake],
    };
    /// <summary>
    /// Impact is left out here, so it keeps the value that SoundProfile starts with.
    /// </summary>
    public static readonly SoundProfile Spirit = new() { Attack = [SpellCast], Hurt = [Hiss], Death = [Shadow] };
    public static readonly SoundProfile Bones = new()
    {
        Attack = [LightSwing],
        Impact = [BladeHit],
        Hurt = [BoneRattle],
        Death = [BoneRattle],
    };
}
