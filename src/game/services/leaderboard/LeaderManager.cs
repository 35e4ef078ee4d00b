namespace Brantle.Game;

/// <summary>The mode card's leaderboard face: the ranked list, the player's own row and the login that earns one.</summary>
public sealed class LeaderManager : Component
{
    const string NoScores = "No scores to show yet.\nThe top spot could be yours!";
    const string NoNetwork = "The leaderboard needs a network.";
    const string Unreached = "The leaderboard could not be reached.\nPlease try again later.";
    const string Unreadable = "The leaderboard's answer could not be read.\nPlease try again later.";

    public SceneObject leaderTemplates = null!;
    public SceneObject panelLoading = null!;
    public SceneObject buttonLogin = null!;
    public LeaderItem leaderMe = null!;
    public SceneObject parentLeader = null!;

    /// <summary>Shown in place of a list with no rows, beside a picture that invites a first score or asks for patience.</summary>
    public Label textNoRows = null!;
    public SceneObject imageNoScores = null!;
    public SceneObject imageUnavailable = null!;

    public TYPE_MODE typeMode;
    public string fbId = "";
    public string userName = "";

    static GameFirebaseConfig Boards => GameFirebaseConfig.Instance;

    // The face turns in before it is started, and must not show the last board's rows meanwhile.
    protected override void OnEnable() =>
        parentLeader.Active = textNoRows.Object.Active = buttonLogin.Active = leaderMe.Object.Active = false;

    public void StartLeader()
    {
        typeMode = Boards.TypeMode;
        var id = DataManager.GetFbId();
        ShowOwnRow(id.Length == 0 ? null : DataManager.GetBestLeader() ?? new(id, "", TesselExecute.Instance.CountyCode));
        SendGetList();
    }

    public void CloseLeaderBoard() => PanelMode.Instance.ChangeLeadToMode();

    public void SendGetList()
    {
        panelLoading.Active = true;
        textNoRows.Object.Active = false;
        var board = typeMode;
        if (board == TYPE_MODE.LEVEL) Boards.GetRankByLevel(Answer);
        else if (board == TYPE_MODE.ENDLESS) Boards.GetRankByEndless(Answer);
        else Boards.GetRankByOnline(Answer);

        // A slow answer may find the scene gone, or the face showing another board.
        void Answer(int code, List<LeaderConfig>? list)
        {
            if (this.IsAlive() && typeMode == board) ProcessData(code, list);
        }
    }

    public void ProcessData(int code, List<LeaderConfig>? list)
    {
        panelLoading.Active = false;
        parentLeader.Active = true;
        parentLeader.Rect.AnchoredPosition = default;
        foreach (var row in parentLeader.Children) row.Destroy();
        var entries = code > 0 ? list ?? [] : [];
        foreach (var (index, entry) in entries.Index())
        {
            var row = leaderTemplates.Clone(parentLeader);
            row.Active = true;
            row.Need<LeaderItem>().SetLeader(index + 1, entry, typeMode);
        }
        textNoRows.Object.Active = entries.Count == 0;
        textNoRows.Text = WhyNoRows(code);
        imageNoScores.Active = textNoRows.Text == NoScores;
        imageUnavailable.Active = !imageNoScores.Active;
    }

    public void LoginFacebookClick() => Social.LogInWithReadPermissions(["public_profile"], AuthCallback);

    public void AuthCallback(LoginResult result)
    {
        if (!Social.IsLoggedIn)
        {
            FailLogin("Brantle", result.Error ?? "");
            return;
        }
        panelLoading.Active = true;
        fbId = Social.UserId;
        Social.Get("/me?fields=name", ProcessFinishLogin);
    }

    public void ProcessFinishLogin(GraphResult result)
    {
        if (result.Error is not null)
        {
            FailLogin("Message", "User cancelled login!");
            return;
        }
        userName = result.Name ?? "";
        if (fbId.Length > 0) Boards.GetLeaderMe(fbId, Merge);
    }

    public void SendScore(LeaderConfig record) => Boards.SaveScore(record, code =>
    {
        if (!this.IsAlive()) return;
        panelLoading.Active = false;
        if (code > 0) SendGetList();
    });

    /// <summary>Joins the database's record and the local best, so that neither loses a better result.</summary>
    void Merge(int code, LeaderConfig? remote)
    {
        // Every match uploads under a stored id, so none is stored before we know what that would overwrite.
        if (code == GameFirebaseConfig.Unanswered)
        {
            FailLogin("Message", "The login failed: the leaderboard did not answer. Please try again later.");
            return;
        }
        var record = remote ?? new();
        record.FbId = fbId;
        record.UserName = userName;
        record.CountryCode = LeaderConfig.CountryOr(TesselExecute.Instance.CountyCode ?? record.CountryCode);

        var changed = remote is null;
        if (DataManager.GetBestLeader() is { } best)
        {
            foreach (var board in Enum.GetValues<TYPE_MODE>()) changed |= record.RiseTo(best, board);
        }
        DataManager.SetBestLeader(record);
        DataManager.SetFbId(fbId);
        if (changed) SendScore(record);
        ShowOwnRow(record);
    }

    /// <summary>
    /// Says why a login failed while its face is up. An answer that comes later finds the player at something else, a
    /// match perhaps, which no message about it should interrupt.
    /// </summary>
    void FailLogin(string title, string text)
    {
        if (!this.IsAlive() || !Object.ActiveInScene)
        {
            Log.Info($"{title}: {text}");
            return;
        }
        panelLoading.Active = false;
        MessageDialog.Show(title, text);
    }

    /// <summary>A board that nobody has joined yet invites the first score; one that could not be had says why.</summary>
    string WhyNoRows(int code) => code > 0 ? NoScores : Boards.FaultOf(typeMode) switch
    {
        BoardFault.None => NoScores,
        BoardFault.Unreached => Network.IsReachable ? Unreached : NoNetwork,
        _ => Unreadable,
    };

    /// <summary>With no record, the login button takes the row's place.</summary>
    void ShowOwnRow(LeaderConfig? record)
    {
        if (!this.IsAlive()) return;
        panelLoading.Active = false;
        buttonLogin.Active = record is null;
        leaderMe.Object.Active = record is not null;
        if (record is not null) leaderMe.SetLeader(1, record, typeMode);
    }
}
