using BurgerShop.Platform;

namespace BurgerShop.Kitchen;

/// <summary>
/// A burger or a serving seen from one of its records. Taking a root lets every member go; taking a
/// member takes it off the root's list and writes the root's contents again. A serving root keeps its
/// old contents text when it lets its members go, a burger root forgets it.
/// </summary>
internal sealed class Membership(
    Func<BilgiTut, SceneObject?> root,
    Action<BilgiTut, SceneObject?> setRoot,
    Func<BilgiTut, List<SceneObject>> members,
    Action<BilgiTut, List<SceneObject>> setMembers,
    Action<BilgiTut, string> setContents,
    bool rootForgetsContents)
{
    public static readonly Membership Serving = new(
        r => r.Servis,
        (r, root) => r.Servis = root,
        r => r.ServisİcerigiObject,
        (r, members) => r.ServisİcerigiObject = members,
        (r, text) => r.Servisİcerigi = text,
        rootForgetsContents: false);

    public static readonly Membership Burger = new(
        r => r.Hamburgeri,
        (r, root) => r.Hamburgeri = root,
        r => r.HamburgerinİcerigiObject,
        (r, members) => r.HamburgerinİcerigiObject = members,
        (r, text) => r.Hamburgerİcerigi = text,
        rootForgetsContents: true);

    public void Leave(SceneObject o, BilgiTut r)
    {
        var owner = root(r);
        if (owner.Alive() && owner == o)
        {
            foreach (var m in members(r))
            {
                var mr = m.Alive() ? m.Get<BilgiTut>() : null;
                if (mr is not null)
                {
                    setRoot(mr, null);
                }
            }

            if (rootForgetsContents)
            {
                setContents(r, string.Empty);
            }

            setMembers(r, new List<SceneObject>());
        }
        else if (owner.Alive())
        {
            var rootRecord = owner!.Get<BilgiTut>();
            if (rootRecord is not null)
            {
                members(rootRecord).Remove(o);
                setContents(rootRecord, ItemDescriptor.ContentsText(members(rootRecord)));
            }
        }

        setRoot(r, null);
    }

    /// <summary>
    /// An item's new form takes the old one's place in its root's list, where the old one stood, so the
    /// burger's layers keep their order.
    /// </summary>
    public void Replace(SceneObject old, SceneObject copy, BilgiTut r)
    {
        var owner = root(r);
        if (!owner.Alive() || owner == old)
        {
            return;
        }

        var rootRecord = owner!.Get<BilgiTut>();
        var list = rootRecord is null ? null : members(rootRecord);
        var at = list?.IndexOf(old) ?? -1;
        if (at >= 0)
        {
            list![at] = copy;
            setContents(rootRecord!, ItemDescriptor.ContentsText(list));
        }
    }
}
