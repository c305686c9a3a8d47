namespace Halvorn;

/// <summary>Sends an event to the effects below its object again and again.</summary>
public sealed class PreviewEvent : Behaviour
{
    public string eventName = "Click";
    public float delay = 2;

    protected override void OnStart()
    {
        var effects = Object.GetAllInChildren<ParticleEmitter>().ToList();
        if (effects.Count > 0)
            Every(0, delay, () => effects.ForEach(effect => effect.SendEvent(eventName)));
    }
}
