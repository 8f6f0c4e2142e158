namespace Halvorne.Pellit.Rooms.Hosting;

sealed partial class RoomService
{
    // A challenge or a judgement takes a few milliseconds of arithmetic. It runs beside the pump, so that the pump, which relays every
    // match, never waits for one; two at a time, so that a burst of guessers is heard out twice as fast while most cores stay free.
    // A server stepped by hand does one in each pump instead, in step with its clock.
    const int PasswordWorkers = 2;

    readonly List<Task<Action>> passwordWork = [];
    long attemptsBegun;

    bool IsStepped => clock is not null;

    // Its challenge waits for its turn.
    void Challenge(Guest guest, HostedRoom room, RoomLock roomLock) => guest.Attempt = new(guest, room, roomLock, ++attemptsBegun);

    void WorkOnPasswords()
    {
        foreach (var finished in passwordWork.Where(work => work.IsCompleted).ToList())
        {
            passwordWork.Remove(finished);
            finished.Result();
        }

        if (IsStepped)
        {
            if (NextAttempt(time.Seconds) is { } attempt) Begin(attempt, time.Seconds)()();
            return;
        }

        while (passwordWork.Count < PasswordWorkers && NextAttempt(time.Seconds) is { } attempt)
            passwordWork.Add(Task.Run(Begin(attempt, time.Seconds)));
    }

    // First come, first judged, save that an address with fewer wrong tries goes first: a guesser's tenth try waits behind a
    // newcomer's first. An address that must wait out its wrong tries holds up nobody else.
    JoinAttempt? NextAttempt(double now)
    {
        while (true)
        {
            var next = guests.Values.Select(guest => guest.Attempt).OfType<JoinAttempt>().Where(attempt => IsDue(attempt, now))
                .MinBy(TurnOf);
            if (next is not { Check: null, Room.Obstacle: { } obstacle }) return next;

            next.Guest.Attempt = null;
            Refuse(next.Guest, obstacle);
        }
    }

    // A judgement goes before a challenge of the same rank, since it ends a try.
    static (int Rank, int Step, long Order) TurnOf(JoinAttempt attempt) =>
        attempt.Check is null ? (attempt.Lock.WrongTries(attempt.Host), 1, attempt.Order) : (attempt.Rank, 0, attempt.Order);

    static bool IsDue(JoinAttempt attempt, double now) =>
        !attempt.IsBusy && (attempt.Check is null ? attempt.Lock.IsReadyFor(attempt.Host, now) : attempt.Proof is not null);

    /// <returns>The arithmetic, which may run on any thread, and returns what to do with its result on this one.</returns>
    Func<Action> Begin(JoinAttempt attempt, double now)
    {
        attempt.IsBusy = true;
        if (attempt is { Check: { } check, Proof: { } proof })
        {
            return () =>
            {
                var isRight = check.Accepts(proof);
                return () => Judge(attempt, isRight);
            };
        }

        attempt.Rank = attempt.Lock.WrongTries(attempt.Host);
        attempt.Lock.CountTry(attempt.Host, now);
        var verifier = attempt.Lock.Verifier;
        return () =>
        {
            var made = new PasswordCheck(verifier);
            return () => SendChallenge(attempt, made);
        };
    }

    void SendChallenge(JoinAttempt attempt, PasswordCheck check)
    {
        (attempt.Check, attempt.IsBusy) = (check, false);
        if (!IsAbandoned(attempt)) attempt.Guest.Send(new Notice.Challenge(attempt.Lock.Verifier.Salt, check.ServerValue));
    }

    void Judge(JoinAttempt attempt, bool isRight)
    {
        if (IsAbandoned(attempt)) return;

        var guest = attempt.Guest;
        guest.Attempt = null;
        if (!isRight)
        {
            Refuse(guest, Refusal.WrongPassword);
            return;
        }

        attempt.Lock.Forgive(attempt.Host);
        if (attempt.Room.Obstacle is { } obstacle) Refuse(guest, obstacle);
        else Admit(guest, attempt.Room);
    }

    // Its guest may have gone while the arithmetic ran.
    bool IsAbandoned(JoinAttempt attempt) => guests.GetValueOrDefault(attempt.Guest.Peer)?.Attempt != attempt;
}
