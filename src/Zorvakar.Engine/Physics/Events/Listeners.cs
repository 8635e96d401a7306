namespace Zorvakar.Engine;

// Events come after each physics step, to the enabled components on the nodes of both colliders and of their bodies.
// A trigger notices colliders, other triggers too, that belong to a body or are being moved; never still scenery.
// A collider that is destroyed or whose node is switched off leaves without an event.

public interface ITriggerEnter
{
    void OnTriggerEntered(Collider other);
}

/// <summary>At each step after the one of the entry.</summary>
public interface ITriggerStay
{
    void OnTriggerStayed(Collider other);
}

public interface ITriggerExit
{
    void OnTriggerExited(Collider other);
}

public interface IContactBegin
{
    void OnContactBegan(in Contact contact);
}

/// <summary>At each step after the one of the first touch.</summary>
public interface IContactStay
{
    void OnContactStayed(in Contact contact);
}

public interface IContactEnd
{
    void OnContactEnded(in Contact contact);
}
