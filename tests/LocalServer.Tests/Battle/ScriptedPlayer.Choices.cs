using System.Globalization;

namespace ThreeTemples.LocalServer.Tests.Battle;

internal sealed partial class ScriptedPlayer
{
    /// <summary>A choice the server asked of this player and that it has not answered yet: its message and fields.</summary>
    private (byte Id, List<object> Fields)? _choice;
    private bool _answering;

    /// <summary>False leaves the choices the server asks for to the test.</summary>
    public bool AnswersChoices { get; set; } = true;

    /// <summary>How many choices the player answered, by the message that asked.</summary>
    public Dictionary<byte, int> Answered { get; } = [];

    private void NoteChoice(byte id, List<object> f)
    {
        var mine = id switch
        {
            129 or 143 or 144 or 66 or 188 => true,
            139 or 64 or 141 or 145 => id == 145 || (bool)f[0],
            _ => false,
        };
        if (mine)
        {
            _choice = (id, f);
        }
    }

    /// <summary>Answers what the server asked the way a newcomer would: the first card offered, the first target that is taken.</summary>
    private async Task AnswerChoicesAsync()
    {
        if (_answering || !AnswersChoices)
        {
            return;
        }
        _answering = true;
        try
        {
            while (_choice is { } choice && Settlement is null)
            {
                _choice = null;
                Answered[choice.Id] = Answered.GetValueOrDefault(choice.Id) + 1;
                var f = choice.Fields;
                switch (choice.Id)
                {
                    case 129:
                        await CommandAsync(102, 12, false);
                        break;
                    case 139:
                        await CommandAsync(102, 11, (byte)0);
                        break;
                    case 64:
                        await CommandAsync(102, 21, (byte)0);
                        break;
                    case 141:
                        await CommandAsync(102, 14, (bool)f[2], (int)((List<object>)f[4])[0]);
                        break;
                    case 66:
                        await CommandAsync(102, 22, Text((int)((List<object>)((List<object>)f[0])[0])[1]));
                        break;
                    case 143:
                        await CommandAsync(102, 17, Text((int)((List<object>)((List<object>)f[0])[0])[1]));
                        break;
                    case 144:
                        await AnswerUntilTakenAsync(new[] { EnemyHeroUuid }.Concat(_enemyTroops.Keys).Concat(_troops.Keys).Append(HeroUuid).Select(Text));
                        break;
                    case 188:
                        await CommandAsync(102, 15, _troops.First(t => t.Value.Area == (int)f[0]).Key);
                        break;
                    case 145:
                        await AnswerUntilTakenAsync(Enumerable.Range(0, 3).Select(a => $"{Text((int)f[1])}|{a.ToString(CultureInfo.InvariantCulture)}"));
                        break;
                }
            }
        }
        finally
        {
            _answering = false;
        }
    }

    /// <summary>Sends answers in turn until one is taken: the server answers a refused choice with nothing at all.</summary>
    private async Task AnswerUntilTakenAsync(IEnumerable<string> answers)
    {
        foreach (var answer in answers)
        {
            var reply = await CommandAsync(102, 17, answer);
            if (reply.Count > 0)
            {
                return;
            }
        }
    }
}
