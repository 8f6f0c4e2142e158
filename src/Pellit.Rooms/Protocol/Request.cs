/*
 * Defines what a client can ask, and turns it into bytes and back. A request is its kind byte
 * followed by its fields, with no length around it, so requests can stand one after another in a
 * packet only if Read takes exactly the bytes that WriteTo put there. A new request therefore
 * needs a record, a kind and an arm in both methods, with the fields in the same order.
 */
namespace Halvorne.Pellit.Rooms.Protocol;

/// <summary>A message from a client to the server.</summary>
abstract record Request
{
    /// <summary>Goes up with every change to a layout. That of <see cref="Greet"/> must never change, or none could tell.</summary>
    public const int ProtocolVersion = 2;

    /// <summary>
    /// The position of a name is its number on the wire, from Greet as 0 to Stream as 12. Inserting
    /// or reordering names changes the meaning of those bytes for a peer that has the old order.
    /// </summary>
    enum Kind : byte { Greet, AskTime, Rename, JoinLobby, Create, Join, Prove, Leave, Write, Raise, Instantiate, Destroy, Stream }

    public sealed record Greet(int Version, string Region) : Request;

    public sealed record AskTime(double AskedAt) : Request;

    public sealed record Rename(string Nickname) : Request;

    public sealed record JoinLobby : Request;

    /// <summary>
    /// The verifier is null for a room without a password. RoomClient derives it before posting, so
    /// the password itself is not part of the request.
    /// </summary>
    public sealed record Create(string Room, RoomSetup Setup, PasswordVerifier? Verifier) : Request;

    /// <summary>
    /// Tells only whether the client holds a password; it stays there until a Notice.Challenge asks
    /// for an answer.
    /// </summary>
    public sealed record Join(string Room, bool HasPassword) : Request;

    public sealed record Prove(byte[] Proof) : Request;

    public sealed record Leave : Request;

    public sealed record Write(int Target, Change[] Changes) : Request;

    /// <summary>
    /// Null content stays distinct from an empty array, since a flag precedes it on the wire.
    /// </summary>
    public sealed record Raise(byte Code, RoomValue[]? Content, Receivers Receivers, Caching Caching) : Request;

    public sealed record Instantiate(Spawn Spawn) : Request;

    public sealed record Destroy(int ViewId) : Request;

    public sealed record Stream(StreamState State) : Request;

    /// <summary>
    /// Arguments are evaluated from left to right, so their order here is the order of the bytes.
    /// An unknown kind, such as 13, throws the exception that PacketReader.ReadAll turns into null
    /// for the whole packet.
    /// </summary>
    public static Request Read(PacketReader r) => (Kind)r.Byte() switch
    {
        Kind.Greet => new Greet(r.Int(), r.Name()),
        Kind.AskTime => new AskTime(r.Double()),
        Kind.Rename => new Rename(r.Name()),
        Kind.JoinLobby => new JoinLobby(),
        Kind.Create => new Create(r.Name(), r.Setup(), r.Optional(Layouts.Verifier)),
        Kind.Join => new Join(r.Name(), r.Bool()),
        Kind.Prove => new Prove(r.Digest()),
        Kind.Leave => new Leave(),
        Kind.Write => new Write(r.Int(), r.Changes()),
        Kind.Raise => new Raise(r.Byte(), r.Optional(Layouts.Values), r.Choice<Receivers>(), r.Choice<Caching>()),
        Kind.Instantiate => new Instantiate(r.Spawn()),
        Kind.Destroy => new Destroy(r.Int()),
        Kind.Stream => new Stream(r.Stream()),
        _ => throw new InvalidDataException("Unknown request."),
    };

    public PacketWriter WriteTo(PacketWriter w)
    {
        return this switch
        {
            Greet m => Begin(Kind.Greet).Int(m.Version).Text(m.Region),
            AskTime m => Begin(Kind.AskTime).Double(m.AskedAt),
            Rename m => Begin(Kind.Rename).Text(m.Nickname),
            JoinLobby => Begin(Kind.JoinLobby),
            Create m => Begin(Kind.Create).Text(m.Room).Setup(m.Setup).Optional(m.Verifier, Layouts.Verifier),
            Join m => Begin(Kind.Join).Text(m.Room).Bool(m.HasPassword),
            Prove m => Begin(Kind.Prove).Bytes(m.Proof),
            Leave => Begin(Kind.Leave),
            Write m => Begin(Kind.Write).Int(m.Target).Changes(m.Changes),
            Raise m => Begin(Kind.Raise).Byte(m.Code).Optional(m.Content, Layouts.Values).Byte((byte)m.Receivers).Byte((byte)m.Caching),
            Instantiate m => Begin(Kind.Instantiate).Spawn(m.Spawn),
            Destroy m => Begin(Kind.Destroy).Int(m.ViewId),
            Stream m => Begin(Kind.Stream).Stream(m.State),
            _ => throw new UnreachableException(),
        };

        // Runs first in each arm, so the kind byte precedes the fields chained after it.
        PacketWriter Begin(Kind kind) => w.Byte((byte)kind);
    }
}
