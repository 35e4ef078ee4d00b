namespace Brantle.Platform;

/// <summary>The pairs of colliders that touch in this step and touched in the last, and the news of the difference.</summary>
sealed class Touches
{
    List<Touch> _now = [];
    List<Touch> _before = [];

    enum Moment { Enter, Stay, Exit }

    /// <summary>Calls an object's running listeners of a kind; a fault in one is logged and stops none of the others.</summary>
    public static void Tell<TListener, TNews>(SceneObject target, TNews news, Action<TListener, TNews> call)
    {
        for (var i = 0; i < target.ComponentList.Count; i++)
        {
            if (target.ComponentList[i] is not ({ IsRunning: true, IsDoomed: false } and TListener listener)) continue;
            try
            {
                call(listener, news);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>Only the first touch of a pair counts, however many shapes the two are made of.</summary>
    public void Note(Contact contact, bool isTrigger)
    {
        if (!Holds(_now, contact)) _now.Add(new(contact, isTrigger));
    }

    public void Deliver()
    {
        // Triggers go first: what a projectile flew through, it passed before whatever stopped it.
        DeliverCurrent(triggers: true);
        DeliverCurrent(triggers: false);
        foreach (var touch in _before)
        {
            if (!Holds(_now, touch.Contact)) Announce(touch, Moment.Exit);
        }
        (_before, _now) = (_now, _before);
        _now.Clear();
    }

    static bool Holds(List<Touch> touches, Contact contact)
    {
        foreach (var (known, _) in touches)
        {
            var pair = (known.Own, known.Other);
            if (pair == (contact.Own, contact.Other) || pair == (contact.Other, contact.Own)) return true;
        }
        return false;
    }

    void DeliverCurrent(bool triggers)
    {
        foreach (var touch in _now)
        {
            if (touch.IsTrigger == triggers) Announce(touch, Holds(_before, touch.Contact) ? Moment.Stay : Moment.Enter);
        }
    }

    static void Announce(Touch touch, Moment moment)
    {
        AnnounceToOwn(touch, moment);
        AnnounceToOwn(touch with { Contact = touch.Contact.Reversed }, moment);
    }

    static void AnnounceToOwn(Touch touch, Moment moment)
    {
        var own = touch.Contact.Own;
        var body = own.Body;
        TellOf(touch, moment, own.Object);
        if (body is not null && body.Object != own.Object) TellOf(touch, moment, body.Object);
    }

    static void TellOf(Touch touch, Moment moment, SceneObject target)
    {
        if (touch.IsTrigger)
        {
            Tell<ITriggerListener, Collider>(target, touch.Contact.Other, moment switch
            {
                Moment.Enter => static (listener, other) => listener.OnTriggerEnter(other),
                Moment.Stay => static (listener, other) => listener.OnTriggerStay(other),
                _ => static (listener, other) => listener.OnTriggerExit(other),
            });
        }
        else
        {
            Tell<ICollisionListener, Contact>(target, touch.Contact, moment switch
            {
                Moment.Enter => static (listener, contact) => listener.OnCollisionEnter(contact),
                Moment.Stay => static (listener, contact) => listener.OnCollisionStay(contact),
                _ => static (listener, contact) => listener.OnCollisionExit(contact),
            });
        }
    }

    readonly record struct Touch(Contact Contact, bool IsTrigger);
}
