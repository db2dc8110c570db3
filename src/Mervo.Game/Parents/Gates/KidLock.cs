/*
 * Plays one round of the gate each time its node is enabled. OnEnable resets the state, starts the
 * flight in and has Ask choose a sum and deal out the numbers. An answer, Cancel or the back key
 * ends in Decide, which tells the button that opened the gate and raises needToClose; OnFrame then
 * starts the flight out and switches the node off when its time is up.
 */
namespace Mervo.Game.Parents.Gates;

/// <summary>The in-world parental gate: it flies in from the side with a sum and several numbers, one of them right.</summary>
public sealed class KidLock : Behaviour
{
    public required string[] questions;
    /// <summary>
    /// Matched to the questions by index, so it needs an entry for each of them.
    /// </summary>
    public required int[] correctAnswers;
    public required PanelText question;
    public required PanelText[] answers;
    public Vector3 startPosition = new(10, 0, -2);
    public Vector3 endPosition = new(0, 0, -2);
    public float timeToCome = 0.1f;
    public int randomMinNumber;
    public int randomMaxNumber = 30;
    public GateSounds? sounds;

    /// <summary>The button that opened the gate.</summary>
    public ButtonLockEnabler? activeLockEnabler;

    private int correctAnswer;
    private bool isDecided;
    private bool needToClose;

    protected override int Priority => BackKey.Gate;

    /// <summary>An answer's button has been clicked.</summary>
    public void Button(PanelText tmpText) => Decide(granted: tmpText.Text == correctAnswer.ToString());

    public void Cancel() => Decide(granted: false);

    protected override void OnEnable()
    {
        isDecided = needToClose = false;
        // A node switched off and on again may still be flying out from the last round, and that
        // movement would compete with the new one.
        Node.StopTweens();
        Node.Position = startPosition;
        Node.MoveTo(endPosition, timeToCome, Ease.OutBack);
        AudioPlayer.Effect(sounds?.Opening);
        Ask();
    }

    protected override void OnFrame()
    {
        // Checking isDecided first leaves the back key unclaimed while the gate flies out.
        if (!isDecided && Stage.Fingers.ClaimBack())
        {
            Cancel();
        }

        if (needToClose)
        {
            // Lowered at once, so that the flight out starts only once a round.
            needToClose = false;
            Node.MoveTo(startPosition, timeToCome, Ease.OutBack);
            After(timeToCome, () => Node.Active = false);
        }
    }

    private void Ask()
    {
        int currentQuestion = Dice.Below(questions.Length);
        int whichButtonCorrect = Dice.Below(answers.Length);
        (question.Text, correctAnswer) = (questions[currentQuestion], correctAnswers[currentQuestion]);
        for (int i = 0; i < answers.Length; i++)
        {
            answers[i].Text = (i == whichButtonCorrect ? correctAnswer : WrongNumber()).ToString();
        }
    }

    private int WrongNumber()
    {
        int number;
        do
        {
            // Both ends are included: 0 and 30 give Below(31), so 0 to 30. The range must hold a
            // number other than the right answer, as the loop repeats until it draws one. Two
            // wrong answers may be equal.
            number = randomMinNumber + Dice.Below(randomMaxNumber - randomMinNumber + 1);
        }
        while (number == correctAnswer);
        return number;
    }

    // Only the first answer counts, or a flat hand would try them all while the gate flies out.
    private void Decide(bool granted)
    {
        if (isDecided)
        {
            return;
        }

        isDecided = needToClose = true;
        AudioPlayer.Effect(granted ? sounds?.Passed : sounds?.Refused);
        if (granted)
        {
            activeLockEnabler?.AccessGranted();
        }
        else
        {
            activeLockEnabler?.AccessDenied();
        }
    }
}
