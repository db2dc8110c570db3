namespace Mervo.Game.Scenes.Clothes.IroningScene;

/// <summary>Shows a child who hesitates how a garment is folded: hints appear, and the parts lift a little.</summary>
public sealed class BendNotificator : Behaviour
{
    /// <summary>The setting that is 1 once the early hint has been used.</summary>
    public const string FirstTimeInIronScene = "FirstTimeInIronScene";

    private const float FirstVisitDelay = 0.5f;

    /// <summary>Each part, and at the same index its hint.</summary>
    public BendIronedItem[] bendIronedItems = [];
    public NotificationEvent[] notificationObjects = [];

    /// <summary>
    /// Hints early on the very first visit, comes again at intervals, and drops its pictures after the first fold.
    /// </summary>
    public bool setCustomTimeOnThisItem;
    public float timeToShowReminder;
    public float timeToBendReminder = 1.5f;

    private float oldTimeForReminder;
    private float timerToShowReminder;
    private float timerToBendReminder;
    private bool toBend = true;

    /// <summary>A part has been touched: the hints go, and the wait begins again.</summary>
    public void Notify()
    {
        timerToShowReminder = timerToBendReminder = 0;
        foreach (var hint in notificationObjects)
        {
            if (hint.Node.Active)
            {
                hint.TurnOff();
            }
        }
    }

    protected override void OnLoad() => oldTimeForReminder = timeToShowReminder;

    protected override void OnEnable()
    {
        if (setCustomTimeOnThisItem && Stage.Settings.GetInt(FirstTimeInIronScene) == 0)
        {
            Stage.Settings.Set(FirstTimeInIronScene, 1);
            timeToShowReminder = FirstVisitDelay;
        }
    }

    protected override void OnFrame()
    {
        if (setCustomTimeOnThisItem && Array.Exists(bendIronedItems, static part => part.bended))
        {
            Array.Find(bendIronedItems, static part => !part.bended)?.RemoveSprite();
        }

        if (!Array.TrueForAll(bendIronedItems, static part => part.IsRunning))
        {
            return;
        }

        timerToShowReminder += Clock.Delta;
        timerToBendReminder += Clock.Delta;
        if (timerToBendReminder >= timeToBendReminder)
        {
            Wiggle();
        }

        if (timerToShowReminder >= timeToShowReminder)
        {
            ShowHints();
        }
    }

    private void Wiggle()
    {
        foreach (var hint in notificationObjects)
        {
            if (hint.IsShowing && toBend)
            {
                hint.bendIronedItem.SetReminder();
            }
            else if (hint.IsShowing)
            {
                hint.bendIronedItem.ReminderEnd();
            }
        }

        (timerToBendReminder, toBend) = (0, !toBend);
    }

    private void ShowHints()
    {
        if (setCustomTimeOnThisItem)
        {
            (timerToShowReminder, timeToShowReminder) = (0, oldTimeForReminder);
        }

        toBend = true;
        for (int i = 0; i < bendIronedItems.Length; i++)
        {
            if (!bendIronedItems[i].bended)
            {
                notificationObjects[i].Show();
                bendIronedItems[i].SetReminder();
            }
        }
    }
}
