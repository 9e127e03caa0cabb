/*
 * Probes the network in an endless loop and passes the answer on in three ways: through events, by
 * switching the registered buttons, and by a panel that slides in from the top. The static members
 * work through the one instance that OnCreate sets; before that, registering does nothing and the
 * network counts as reachable. Buttons are switched when the answer changes, so registering one
 * has to bring it up to date itself.
 */
namespace corvenna;

/// <summary>Knows whether the network is reachable, disables the controls that need it, and warns the player.</summary>
public sealed partial class InternetChecker : Component
{
    private const string OfflineTextKey = "key_no_internet_panel";
    private const float SlideSeconds = 0.5f;
    private const float StaySeconds = 4;
    private static readonly Wait ProbeGap = Wait.Seconds(5);
    private static readonly TimeSpan ReminderGap = TimeSpan.FromSeconds(20);

    private static InternetChecker? instance;

    private readonly List<Button> btns = [];
    private readonly List<BoosterBaseBtn> boosterbtns = [];
    private bool internetAvailable = true;
    private Vector2 defpos;
    private Vector2 hidePos;
    /// <summary>
    /// Already past ReminderGap, so the first reminder is not held back.
    /// </summary>
    private DateTime mLastPanelShowTime = Clock.UtcNow.AddSeconds(-30);
    private Sequence? seq;

    /// <summary>Raised five seconds after a probe that found the network.</summary>
    public static event Action? OnInternetAvailableEvent;

    /// <summary>Raised with the answer of each probe.</summary>
    public static event Action<bool>? OnInternetConnectionCheckedEvent;

    /// <summary>The last probe's answer; true until there is one.</summary>
    public static bool InternetAvailable => instance?.internetAvailable ?? true;

    public static void CheckInternetConnectionImmediate() => instance?.StartProbing();

    /// <summary>While the network is missing, the panel says so instead of the given text.</summary>
    public static void ShowWarningPanel(string warningText) => instance?.showAndHidePanel(warningText, ignoreLastTime: true);

    /// <summary>Whether the button is registered and the network is missing.</summary>
    public static bool HoldsBack(Button btn) => instance is { internetAvailable: false } && instance.btns.Contains(btn);

    public static void RegisterButton(Button btn)
    {
        if (instance is null || instance.btns.Contains(btn))
            return;
        instance.btns.Add(btn);
        btn.Interactable = InternetAvailable;
    }

    public static void UnregisterButton(Button btn)
    {
        if (instance?.btns.Remove(btn) == true)
            btn.Interactable = true;
    }

    /// <summary>
    /// A booster button's state is left alone while online, both here and when it is unregistered;
    /// a plain button's is set either way.
    /// </summary>
    public static void RegisterBoosterButton(BoosterBaseBtn btn)
    {
        if (instance is null || instance.boosterbtns.Contains(btn))
            return;
        instance.boosterbtns.Add(btn);
        if (!InternetAvailable)
            btn.EnableBtn(false);
    }

    public static void UnregisterBoosterButton(BoosterBaseBtn btn)
    {
        if (instance?.boosterbtns.Remove(btn) == true && !InternetAvailable)
            btn.EnableBtn(true);
    }

    protected override void OnCreate()
    {
        instance = this;
        defpos = checkConnectionPanel.Position;
        checkConnectionPanel.Position = hidePos = defpos + new Vector2(0, 2 * checkConnectionPanel.Height);
        checkConnectionPanel.Active = false;
    }

    protected override void OnFirstFrame() => StartProbing();

    private void StartProbing()
    {
        // Ends the running loop first, or two would probe side by side. The interrupted round's
        // delayed event or reminder is dropped with it.
        StopAllRoutines();
        StartRoutine(Probe());
    }

    private IEnumerator Probe()
    {
        while (true)
        {
            var available = Wait.For<bool>(Outside.Probe.Check);
            yield return available;
            // Compared before the field is overwritten, as checkBtns has work only after a change.
            // The field starts true, so a first probe that succeeds switches nothing.
            var changed = available.Result != internetAvailable;
            internetAvailable = available.Result;
            OnInternetConnectionCheckedEvent?.Invoke(internetAvailable);
            if (changed)
                checkBtns();

            yield return ProbeGap;
            if (internetAvailable)
                OnInternetAvailableEvent?.Invoke();
            else
                showAndHidePanel(LocalizationManager.GetLoca(OfflineTextKey), ignoreLastTime: false);
        }
    }

    private void checkBtns()
    {
        foreach (var btn in btns)
            btn.Interactable = internetAvailable;
        // Loops over a copy, so that the list may change meanwhile without ending the loop in an
        // exception.
        foreach (var btn in boosterbtns.ToArray())
            btn.EnableBtn(internetAvailable);
    }

    private void showAndHidePanel(string text, bool ignoreLastTime)
    {
        // A panel already on screen wins, even over a forced text, which is then dropped.
        // Reminders also wait for the gap: with quick probes, after one at 0 s those at 5, 10 and
        // 15 s are skipped.
        if (checkConnectionPanel.Active || (!ignoreLastTime && Clock.UtcNow - mLastPanelShowTime < ReminderGap))
            return;
        // Set for forced texts too, so they put off the next reminder.
        mLastPanelShowTime = Clock.UtcNow;
        checkConnectionPanelText.Text = internetAvailable ? text : LocalizationManager.GetLoca(OfflineTextKey);
        checkConnectionPanelIcon.Sprite = Kit.Art(internetAvailable ? "alert" : "nowifi");
        checkConnectionPanel.Active = true;
        Animate(ref seq)
            .Append(checkConnectionPanel.MoveTo(defpos, SlideSeconds, Ease.Linear))
            .Pause(StaySeconds)
            .Append(checkConnectionPanel.MoveTo(hidePos, SlideSeconds, Ease.Linear))
            .OnComplete(() => checkConnectionPanel.Active = false);
    }
}
