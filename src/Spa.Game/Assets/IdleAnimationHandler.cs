namespace Spa.Game;

// Breaks a standing character's idle with random variants. Only a "Blend" of exactly 0 counts as standing:
// any other value drops the variant at once and holds the wait where it is.
public sealed class IdleAnimationHandler : Component
{
    private const string BlendParameter = "Blend";
    private const string IdleParameter = "idle";
    private static readonly float[] IdleVariants = [0.3f, 0.6f, 0.9f];

    public Animator animator = null!;
    public float minIdleTime = 5;
    public float maxIdleTime = 10;
    public float variantDuration = 8;
    [RuntimeState] public float idleTimer;
    [RuntimeState] public float variantTimer;
    [RuntimeState] public bool isIdleVariantPlaying;

    protected override void Start() => ResetIdleTimer();

    protected override void Update()
    {
        if (animator.GetFloat(BlendParameter) != 0)
        {
            ResetToDefaultIdle();
            return;
        }
        idleTimer -= Time.DeltaTime;
        if (!isIdleVariantPlaying)
        {
            if (idleTimer > 0) return;
            PlayRandomIdleVariant();
        }
        // A variant's countdown starts in the frame it begins, so its first frame counts too.
        variantTimer -= Time.DeltaTime;
        if (variantTimer <= 0) ReturnToDefaultIdle();
    }

    public void ResetIdleTimer() => idleTimer = Rng.Range(minIdleTime, maxIdleTime);

    public void PlayRandomIdleVariant()
    {
        animator.SetFloat(IdleParameter, IdleVariants[Rng.Range(0, IdleVariants.Length)]);
        isIdleVariantPlaying = true;
        variantTimer = variantDuration;
    }

    public void ReturnToDefaultIdle()
    {
        ResetToDefaultIdle();
        ResetIdleTimer();
    }

    // Leaves the wait alone, so a character that walks between variants resumes its countdown when it stands.
    public void ResetToDefaultIdle()
    {
        animator.SetFloat(IdleParameter, 0);
        isIdleVariantPlaying = false;
    }
}
