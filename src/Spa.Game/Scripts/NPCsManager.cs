namespace Spa.Game;

// Puts the ambient passers-by into their walking pose; their paths are followed by the scene's own movers.
public sealed class NPCsManager : Component
{
    private const float WalkingBlend = 0.5f;

    public Animator[] NPCsAnimators = [];

    protected override void Start()
    {
        foreach (var npc in NPCsAnimators)
            if (npc.IsAlive()) npc.SetFloat("Blend", WalkingBlend);
    }
}
