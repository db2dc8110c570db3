/*
 * Serves the engine tests as a behaviour whose callbacks go through Note, which adds an entry to a
 * diary owned by the test and then runs the reaction in On if its event matches. Several probes
 * may share one diary, which then shows the order of events between them.
 */
namespace Mervo.Tests.Engine;

/// <summary>Writes down all that happens to it, as "name event", and lets a test react.</summary>
internal sealed class Probe(List<string> diary, string name = "", int priority = 0) : Behaviour
{
    public (string Event, Action<Probe> Do)? On { get; set; }

    public List<Contact> Contacts { get; } = [];

    protected override int Priority => priority;

    protected override void OnLoad() => Note("load");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnContact(Contact contact)
    {
        // Kept before the note is made, so that a reaction to "contact" can already read it.
        Contacts.Add(contact);
        Note("contact");
    }

    protected override void OnContactEnd(Contact contact) => Note("parting");

    protected override void OnOverlap(Contact contact) => Note("overlap");

    protected override void OnParticleHit(ParticleHit hit) => Note("hit");

    private void Note(string happening)
    {
        // With an empty name the trim leaves the bare event. On is compared with the event alone,
        // without the name.
        diary.Add($"{name} {happening}".Trim());
        if (On?.Event == happening)
        {
            On.Value.Do(this);
        }
    }
}
