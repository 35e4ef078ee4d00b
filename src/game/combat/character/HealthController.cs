/*
 * Keeps a health value between 0 and the maximum and shows it as the width of the bar. Damage and
 * healing both pass through addHealth, which refreshes the bar and the warning sound, then raises
 * onHealthChange and, at zero, onDie.
 */
namespace Brantle.Game;

/// <summary>A stickman's health, and the bar that shows it.</summary>
public sealed class HealthController : Component
{
    const float CriticalShare = 0.25f;
    const float LowShare = 0.55f;

    public float maximumHealth;
    public HealthChange onHealthChange = new();

    /// <summary>Raised once, and null from then on.</summary>
    public Hook? onDie = new();

    public float currentHealth;
    public SceneObject healthTop = null!;
    public AudioSource? audioSource;
    public bool lowHealthAlert;
    public bool haveDied;

    float Share => currentHealth / maximumHealth;

    protected override void OnCreate()
    {
        healthTop = Object.Child("Top");
        setMaximumHealth(maximumHealth);
    }

    public void addHealth(float value)
    {
        // Ends the recursion on death: a handler of onDie, such as the character's die, may call
        // addHealth again, and haveDied is already set by then.
        if (haveDied || (onDie is null && currentHealth > 0)) return;
        currentHealth = Math.Clamp(currentHealth + value, 0, maximumHealth);
        // The clamp makes this exact: 30 health with -50 added gives 0, not -20.
        haveDied = currentHealth == 0;
        updateUI();
        UpdateHealthSound();
        onHealthChange.Invoke(currentHealth, maximumHealth);
        if (!haveDied) return;
        onDie?.Invoke();
        onDie = null;
    }

    /// <summary>Sets the maximum and fills the bar.</summary>
    public void setMaximumHealth(float value)
    {
        // Raises no event, so listeners of onHealthChange do not hear of the new maximum.
        maximumHealth = currentHealth = value;
        updateUI();
    }

    public void updateUI()
    {
        if (currentHealth <= 0) Object.Active = false;
        else healthTop.LocalScale = new(Share, 1);
    }

    public void UpdateHealthSound()
    {
        // Of 100 health, 60 is silent, 40 plays lowHealth50 and 20 plays lowHealth25.
        if (!lowHealthAlert || currentHealth <= 0 || Share >= LowShare) return;
        SoundManager.Instance.PlaySound(Share < CriticalShare ? "lowHealth25" : "lowHealth50");
    }

    /// <summary>Raised with the current health and the maximum.</summary>
    public sealed class HealthChange : Hook<float, float>;
}
