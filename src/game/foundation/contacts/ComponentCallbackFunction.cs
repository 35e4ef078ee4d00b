/*
 * Decides for the Relay methods of ColliderCallbackInterface whether a contact is passed on.
 * isInvokable picks the list that rules, then matches the other object by identity or by tag
 * through the helpers below.
 */
namespace Brantle.Game;

/// <summary>The filter of the contact relays.</summary>
public static class ComponentCallbackFunction
{
    /// <summary>An ignore list, if there is one, decides alone; otherwise empty accept lists accept everything.</summary>
    public static bool isInvokable(ColliderCallbackInterface relay, Collider other)
    {
        // One filled ignore list of either kind is enough to leave both accept lists unread.
        if (relay.ignoreTransforms.Length + relay.ignoreTags.Length > 0)
            return !IsListed(relay.ignoreTransforms, relay.ignoreTags);
        return relay.acceptTransforms.Length + relay.acceptTags.Length == 0 || IsListed(relay.acceptTransforms, relay.acceptTags);

        bool IsListed(SceneObject[] objects, string[] tags)
        {
            IReadOnlyList<SceneObject> candidates = relay.affectToParent ? UniGOFunc.getParents(other.Object) : [other.Object];
            // A single match is enough, so with affectToParent a listed ancestor or its tag also
            // counts.
            return isCollide(candidates, objects) || isExist(getTags(candidates), tags);
        }
    }

    public static string[] getTags(IEnumerable<SceneObject> transforms) =>
        [.. transforms.Select(transform => transform.Tag).Where(tag => tag.Length > 0)];

    /// <summary>
    /// A null list matches nothing.
    /// </summary>
    public static bool isCollide(IEnumerable<SceneObject>? list1, IEnumerable<SceneObject>? list2) =>
        list1 is not null && list2 is not null && list1.Any(list2.Contains);

    public static bool isExist(IEnumerable<string> tags, IEnumerable<string> list) => tags.Any(tag => isExist(tag, list));

    /// <summary>
    /// A blank tag never matches, even if the list holds a blank entry.
    /// </summary>
    public static bool isExist(string? tag, IEnumerable<string> list) => !string.IsNullOrWhiteSpace(tag) && list.Contains(tag);

    public static bool isExist(string? tag, IEnumerable<SceneObject> transforms) => isExist(tag, getTags(transforms));
}
