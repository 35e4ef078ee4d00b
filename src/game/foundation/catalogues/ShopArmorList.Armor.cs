namespace Brantle.Game;

public static partial class ShopArmorList
{
    /// <summary>One armor. A price or a number of videos of 0 means that it cannot be had that way.</summary>
    public sealed class Armor
    {
        public int index;
        public string ID = "";
        public string name = "";
        public string resourcesImage = "";
        public string animationImage = "";
        public string SkillDescription = "";
        public float boostHealth;

        /// <summary>For how many seconds after its grant the armor is owned.</summary>
        public float expiryTime;

        public int price;
        public int DiamondPrice;
        public int video;

        ArmorPref? _pref;

        public ArmorPref pref => _pref ??= new(ID + "pref");

        /// <summary>A stickman dressed in this armor, from which a fighter copies its parts.</summary>
        public SceneObject? template => Template.Find(getTemplateResourcesName());

        public bool isHasBought() => pref.getUsedTime() < expiryTime;

        public Sprite? getImage() => Sprite.Find(resourcesImage);

        public SceneObject? getAnimationImage() => Template.Find(animationImage);

        public string getTemplateResourcesName() => "Stickman_" + ID;
    }

    /// <summary>What is stored about one armor: when it was granted, and the videos watched toward it.</summary>
    public sealed class ArmorPref(string key)
    {
        const long Never = -1;
        const float MillisecondsPerSecond = 1000;

        // The most that an honest clock goes back: the end of summer time, a move west across the widest zones, a correction.
        const long ClockSetBackMilliseconds = 36L * 60 * 60 * 1000;

        public readonly string key = key;

        long GrantedAt => Digits.Read(Settings.GetString(key), Never);
        string AdsKey => key + "_ads";
        string TrialKey => key + "_trial";

        public void buy() => Settings.Save(key, Digits.Of(LocalClock.Milliseconds));

        /// <summary>
        /// Seconds since the grant. A clock that has gone back by a day and a half at most keeps what was bought in that
        /// time, as just bought; one set back further counts as long expired, so that it cannot stretch the ownership.
        /// </summary>
        public float getUsedTime()
        {
            var used = LocalClock.Milliseconds - GrantedAt;
            if (used >= 0) return (float)((double)used / MillisecondsPerSecond);
            return used >= -ClockSetBackMilliseconds ? 0 : long.MaxValue;
        }

        public float getBuyTime() => GrantedAt / MillisecondsPerSecond;

        public int getAds() => Tally.Stored(AdsKey);

        public void addAds(int add) => Tally.AddStored(AdsKey, add);

        public int getTrialTimes() => Settings.GetInt(TrialKey);

        public void setTrialTimes(int times) => Settings.Save(TrialKey, times);
    }
}
