/*
 * Names the icons and loads the picture of each by turning its enum name into a file name.
 */
using System.Text.Json;

namespace Brantle.Game.Content;

/// <summary>The pictures of assets/pictures/icons.</summary>
enum Icon
{
    Play, Pause, Home, Replay, Next, Back, Left, Right, Close, Check, Plus, Settings, Share, Video,
    SoundOn, SoundOff, MusicOn, MusicOff, VibrateOn, VibrateOff, HandLeft, HandRight, MoreGames, Info, User,
    Coin, Diamond, Heart, Shield, Freeze, Bolt, Star, StarEmpty, Lock, Shop, Calendar, Trophy, Leaderboard, Gift, Crown,
    NoAds, Clock, Skull, Target, Bow, Helmet, Potion, Chest, Package, Endless, Campaign, Versus, DoubleCoins, Sale,
    Experience, MedalSilver, MedalGolden, MedalDiamond, MedalMaster,
}

static class Icons
{
    /// <summary>
    /// SoundOn becomes "icons/sound-on", so renaming a member means renaming its picture too, or
    /// the load looks for another file.
    /// </summary>
    public static Sprite Sprite(this Icon icon) =>
        Platform.Sprite.Load($"icons/{JsonNamingPolicy.KebabCaseLower.ConvertName(icon.ToString())}");
}
