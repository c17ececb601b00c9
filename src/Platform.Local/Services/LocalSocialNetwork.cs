/*
 * Lets a player log in, share links and query a profile, with the account held as a name in memory
 * and in a file. Start loads that name and opens the event sink, so it comes first. LogIn and
 * ShareLink go through Ask, which shows a sheet, runs the action on confirmation and ends in
 * Conclude. After the start, SetAccount makes the changes to the name.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace LetterMeadow.Platform.Local;

/// <summary>A social network where a name is all that an account needs. The name is kept in the data folder until the logout.</summary>
internal sealed class LocalSocialNetwork(ServiceContext context, IDesktop desktop, Action<AnalyticsEvent> log)
    : EventSink(context, SinkName.Social, log), ISocialNetwork
{
    private string accountName = "";

    public event Action<bool>? CoversGame;

    // "Robin" and "robin" are one account, so that the name is easy to repeat on another device.
    public string? AccountId =>
        accountName.Length == 0 ? null : ServiceContext.IdFrom(accountName.Normalize(NormalizationForm.FormKC).ToUpperInvariant());

    private string AccountFile => Context.DataFile("social-account");

    /// <summary>
    /// A missing or unreadable file leaves the player logged out, and done runs in either case.
    /// </summary>
    public void Start(Action done) => Context.Work(() => Context.Files.ReadText(AccountFile), stored =>
    {
        if (!stored.Succeeded)
            Log.Warning(stored.Error);
        accountName = stored.Value?.Trim() ?? "";
        // Being offline does not prevent the start, but a failing service does: Record then drops
        // events, though the account is still known.
        IsStarted = Context.Check(Service.Social, needsNetwork: false).Succeeded;
        done();
    });

    public void ReportActivation() => Record("activate");

    public void LogIn(IReadOnlyList<string> readPermissions, Action<Outcome> done) => Ask(() => new LoginSheet(), done, sheet =>
    {
        SetAccount(sheet.AccountName);
        return Outcome.Success;
    });

    public void LogOut() => SetAccount("");

    public void ShareLink(string url, Action<Outcome> done) =>
        Ask(() => new ShareSheet(SheetText.ShareLinkNote, url), done, _ =>
            desktop.Copy(url) ? Outcome.Success : Outcome.Failure("The clipboard cannot be written."));

    public void Query(string query, Action<Outcome<JsonObject>> done)
    {
        // "me/friends" gets an empty list, "me" the id and name. The answer is built now, so a
        // logout before it arrives does not alter it.
        var answer = query.StartsWith("me/", StringComparison.Ordinal)
            ? new JsonObject { ["data"] = new JsonArray() }
            : new JsonObject { ["id"] = AccountId, ["name"] = accountName };
        Context.Request(Service.Social, () => answer, done);
    }

    // Nothing here opens the game through a link.
    public void GetAppLink(Action<AppLink> done) => Context.Answer(done, new AppLink("{}", "", "", ""));

    private void Ask<T>(Func<T> createSheet, Action<Outcome> done, Func<T, Outcome> act) where T : QuestionSheet
    {
        // Posted before the question, so that handlers hear true before false even if the service
        // refuses at once.
        Context.Runtime.Post(() => CoversGame?.Invoke(true));
        // Confirmation, cancellation and refusal all lead to Conclude, which uncovers the game
        // before the caller continues.
        Context.Ask(Service.Social, createSheet, sheet => Context.Answer(Conclude, act(sheet)), Conclude);

        void Conclude(Outcome outcome)
        {
            CoversGame?.Invoke(false);
            done(outcome);
        }
    }

    private void SetAccount(string name)
    {
        // AccountId changes at once and the file follows on the worker; a failed write is only
        // logged, so a login still succeeds.
        accountName = name;
        Context.Work(() => Context.Files.WriteText(AccountFile, name));
    }
}
