/*
 * A mirror hit, a collision and a trigger whose object has "boom" in its name, in any case, start
 * the same Burst routine, and the mirrored flag lets only the first one to reach its check do the
 * work.
 */
namespace Brantle.Game;

/// <summary>Bursts a snowball on the first thing that it touches.</summary>
public sealed class SnowWeaponController : Component, ICollisionListener, ITriggerListener
{
    const float BurstSeconds = 5;

    public Image Image = null!;
    public ParticleEmitter SnowExploder = null!;
    public List<Component> destroyComponents = [];
    public List<ParticleEmitter> Tails = [];
    public bool mirrored;

    public void beMirror(float damage, ArrowController controller, Contact coll) => StartRoutine(Burst(controller));

    public void OnCollisionEnter(Contact contact) => StartRoutine(Burst(Object.Need<ArrowController>()));

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Name.Contains("boom", StringComparison.OrdinalIgnoreCase))
            StartRoutine(Burst(Object.Need<ArrowController>()));
    }

    IEnumerator<Wait> Burst(ArrowController projectile)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(0);
        if (mirrored) yield break;
        // Set before anything is taken apart, so another contact that was waiting at the same time
        // stops at the check above and cannot remove the parts twice.
        mirrored = true;

        destroyComponents.ForEach(component => component.Remove());
        Tails.ForEach(tail => tail.Stop());
        SnowExploder.Object.Active = true;
        SnowExploder.Play();
        Image.Object.Destroy();
        // The object stays for 5 more seconds, while the projectile is disarmed at once.
        Object.Destroy(BurstSeconds);
        StageMoves.Disarm(projectile);
        Remove();
    }
}
