using System.Collections;
using Engine.Audio;
using Engine.Core;
using Vka.Model;

namespace Vka.Session.Voice;

/// <summary>
/// The operator's voice: one recording cut into tagged segments by its tag file. When a player
/// action ends, a segment of the matching tag is played a moment later.
/// </summary>
public sealed class QzActionVoices : Behaviour
{
    /// <summary>Game seconds between the outcome and the operator's line.</summary>
    public const float PlayDelay = 0.42f;

    private static readonly Dictionary<string, QzSoundTagType> TagNames = new(StringComparer.Ordinal)
    {
        ["new info"] = QzSoundTagType.NEW_INFO,
        ["incident reported"] = QzSoundTagType.INCIDENT_REPORTED,
        ["mission success"] = QzSoundTagType.MISSION_SUCCESS,
        ["mission failed"] = QzSoundTagType.MISSION_FAILED,
        ["arrest success"] = QzSoundTagType.ARREST_SUCCESS,
        ["arrest failed"] = QzSoundTagType.ARREST_FAILED,
        ["swat success"] = QzSoundTagType.SWAT_SUCCESS,
        ["swat failed"] = QzSoundTagType.SWAT_FAILED,
        ["tap success"] = QzSoundTagType.TAP_SUCCESS,
        ["tap failed"] = QzSoundTagType.TAP_FAILED,
        ["hacking success"] = QzSoundTagType.HACKING_SUCCESS,
        ["hacking failed"] = QzSoundTagType.HACKING_FAILED,
        ["interrogation success"] = QzSoundTagType.INTERROGATION_SUCCESS,
        ["interrogation failed"] = QzSoundTagType.INTERROGATION_FAILED,
        ["drone success"] = QzSoundTagType.DRONE_SUCCESS,
        ["drone failed"] = QzSoundTagType.DRONE_FAILED,
        ["satellite success"] = QzSoundTagType.SATTELITE_SUCCESS,
        ["unrest reported"] = QzSoundTagType.UNREST_REPORTED,
    };

    /// <summary>The operator recording.</summary>
    public AudioClip? voiceClip;
    /// <summary>Its tag file.</summary>
    public TextAsset? voiceTags;
    /// <summary>The parsed tag file, in file order.</summary>
    public List<QzSoundTag> soundTags = new();
    /// <summary>Where the segment being played ends, in seconds.</summary>
    public float stopTime;

    private AudioSource? source;

    /// <summary>The source the segment is drawn from; the looks source when not set.</summary>
    public IRandomSource? Random { get; set; }

    /// <summary>The source the recording plays on.</summary>
    public AudioSource Source => source ??= SceneObject.GetComponent<AudioSource>() ?? SceneObject.AddComponent<AudioSource>();

    protected override void Start() => Init();

    /// <summary>Loads the recording into the audio source and parses the tag file again.</summary>
    public void Init()
    {
        Source.Clip = voiceClip;
        soundTags = ParseTags(voiceTags?.Text);
    }

    /// <summary>Plays a segment for an action's outcome; actions without a report play nothing.</summary>
    public void Play(ActionType action, bool successful)
    {
        QzSoundTagType? tag = action switch
        {
            ActionType.TAP => QzSoundTagType.TAP_SUCCESS,
            ActionType.ARREST => QzSoundTagType.ARREST_SUCCESS,
            ActionType.SEND_SWAT => QzSoundTagType.SWAT_SUCCESS,
            ActionType.DRONE => QzSoundTagType.DRONE_SUCCESS,
            ActionType.HACKING => QzSoundTagType.HACKING_SUCCESS,
            ActionType.INTERROGATE => QzSoundTagType.INTERROGATION_SUCCESS,
            _ => null,
        };
        if (tag == null) return;
        var wanted = successful ? tag.Value : tag.Value + 1;
        var segments = soundTags.Where(t => t.tag == wanted).ToList();
        if (segments.Count == 0)
        {
            DevLog.Info($"[Shell] the operator has no line tagged {wanted}");
            return;
        }
        var segment = segments[(Random ?? GameRandom.Looks).Range(0, segments.Count)];
        StartRoutine(PlayLater(segment));
    }

    /// <summary>The tag of a tag name: an exact match, else <see cref="QzSoundTagType.MISSION_SUCCESS"/> (it hides the object tag, which this component does not use).</summary>
    public static new QzSoundTagType Tag(string? name) =>
        name != null && TagNames.TryGetValue(name, out var tag) ? tag : QzSoundTagType.MISSION_SUCCESS;

    /// <summary>
    /// The segments of a tag file: "start TAB stop TAB tag name" a line, numbers with "." as the
    /// decimal point; empty lines are skipped, and so is a broken line, with a log line.
    /// </summary>
    public static List<QzSoundTag> ParseTags(string? text)
    {
        var tags = new List<QzSoundTag>();
        var lines = VoiceText.Lines(text);
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i];
            if (line.Trim().Length == 0) continue;
            var fields = line.Split('\t');
            if (fields.Length < 3 || !VoiceText.TryNumber(fields[0], out float start) || !VoiceText.TryNumber(fields[1], out float stop))
            {
                DevLog.Warning($"[Shell] operator tag file, line {i + 1} skipped: not \"start TAB stop TAB tag\": '{line}'");
                continue;
            }
            tags.Add(new QzSoundTag(start, stop, Tag(fields[2])));
        }
        return tags;
    }

    protected override void Update()
    {
        if (source != null && source.IsPlaying && source.Time > stopTime) source.Stop();
    }

    private IEnumerator PlayLater(QzSoundTag segment)
    {
        yield return new WaitForSeconds(PlayDelay);
        if (Source.Clip == null)
        {
            DevLog.Warning("[Shell] the operator voice has no recording");
            yield break;
        }
        Source.Time = segment.start;
        Source.Play();
        stopTime = segment.stop;
    }
}
