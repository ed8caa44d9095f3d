/*
 * Drives one blend shape of a mesh with a routine that waits a random pause, closes the eyes,
 * holds them and opens them again. The routine runs only while _isEnabled is set, so
 * ActivateBlinkingScript has to come before StartBlinking has a lasting effect. StartBlinking and
 * StopBlinking share _activeBlinkingRoutine, which keeps a single routine in charge of the weight.
 */
using Solvane.HelpersModule.Scripts;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Makes a character blink now and then, once it has been activated.</summary>
[Observable]
public sealed class EyesBlinkingBlendShapeAnimator : Component
{
    private const float ShortestPause = 1;

    /// <summary>The weight with the eyes open.</summary>
    public float minBlendShapeValue;

    public float maxBlendShapeValue = 100;
    public SkinnedMeshRenderer meshWithBlinkingBlendShape = null!;
    public int blinkingBlendShapeIndex;
    public bool isPlayingFromStart = true;

    /// <summary>The seconds that closing takes, and opening too.</summary>
    public float blinkingAnimSpeed = 0.15f;

    /// <summary>The longest pause before a blink, in seconds.</summary>
    public float delayBetweenBlinking = 5;

    public float closedEyesDelay = 0.02f;

    private Routine? _activeBlinkingRoutine;
    private bool _isEnabled;

    [Observable]
    public void StartBlinking()
    {
        if (!Object.IsActive) return;

        // Without this, a second call would leave two routines writing the same weight.
        StopBlinking();
        _activeBlinkingRoutine = StartRoutine(EyesBlinkingRoutine(blinkingAnimSpeed));
    }

    /// <summary>Leaves the eyes open.</summary>
    [Observable]
    public void StopBlinking()
    {
        _activeBlinkingRoutine?.Stop();
        // The routine may be stopped halfway through a blink, so the weight is put back to
        // minBlendShapeValue here.
        ChangeBlinkingBlendShapeValueWithLerp(0);
    }

    [Observable]
    public void ActivateBlinkingScript()
    {
        _isEnabled = true;
        if (isPlayingFromStart) StartBlinking();
    }

    [Observable]
    public void DeactivateBlinkingScript()
    {
        StopBlinking();
        _isEnabled = false;
    }

    /// <param name="interpolationValue">From 0, open, to 1, closed.</param>
    public void ChangeBlinkingBlendShapeValueWithLerp(float interpolationValue)
    {
        var weight = Maths.Blend(minBlendShapeValue, maxBlendShapeValue, interpolationValue);
        BlendShapesHelper.SetSingleBlendShape(meshWithBlinkingBlendShape, blinkingBlendShapeIndex, weight);
    }

    protected override void OnStart()
    {
        // Restarts the blinking if activation came before this; otherwise the routine finds
        // _isEnabled false and ends at once.
        if (isPlayingFromStart) StartBlinking();
    }

    private IEnumerator<Wait> EyesBlinkingRoutine(float blinkingSpeed)
    {
        while (_isEnabled)
        {
            yield return Wait.Seconds(App.Random.Range(ShortestPause, delayBetweenBlinking));
            // The value is stepped before it is applied, so the last step may pass the end. With
            // frames of 0.06 s and a speed of 0.15 the step is 0.4: closing applies 0.4, 0.8, 1.2,
            // and opening 0.6, 0.2, -0.2.
            for (var closed = 0f; closed <= 1;)
            {
                ChangeBlinkingBlendShapeValueWithLerp(closed += Time.Delta / blinkingSpeed);
                yield return Wait.NextFrame;
            }

            yield return Wait.Seconds(closedEyesDelay);
            for (var closed = 1f; closed > 0;)
            {
                ChangeBlinkingBlendShapeValueWithLerp(closed -= Time.Delta / blinkingSpeed);
                yield return Wait.NextFrame;
            }
        }
    }
}
