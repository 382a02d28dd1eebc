#!/usr/bin/env python3
"""Synthesises the game's recorded voices with espeak-ng and sox.

Writes, under the content folder given as the only argument:
  Audio/operator.ogg + Audio/operator.txt        operator reports and their tag file
  Calls/<name>.ogg + Calls/<name>.txt            recorded calls and their subtitle files
  Audio/VoicePacks/{a,b}.ogg + .txt              two speakers' stock phrases, by section
  Localization/voices.<code>.json                translations of the subtitle lines
Every time written is measured from the synthesised pieces. All audio is mono Ogg Vorbis at
22.05 kHz, normalised to -3 dBFS peak.
"""
import json
import os
import subprocess
import sys
import tempfile

RATE = 22050
HERE = os.path.dirname(os.path.abspath(__file__))
LANGUAGES = ["en", "fr", "de", "pl", "ru", "es", "zh-CN"]

# espeak-ng voice, pitch (0-99), speed (words a minute)
VOICES = {
    "operator": ("en-us+f3", 52, 165),
    "man-low": ("en-gb+m3", 30, 148),
    "man-high": ("en-us+m7", 64, 172),
    "woman-low": ("en-gb+f2", 44, 156),
    "woman-high": ("en-us+f4", 74, 168),
}

OPERATOR = [
    ("new info", "New information has come in."),
    ("new info", "Fresh intelligence received. Check your files."),
    ("incident reported", "An incident has been reported."),
    ("incident reported", "Attention. New incident on the map."),
    ("mission success", "Mission accomplished."),
    ("mission success", "The mission was a success."),
    ("mission failed", "The mission has failed."),
    ("mission failed", "Mission failed. We lost the trail."),
    ("arrest success", "Arrest successful. Suspect in custody."),
    ("arrest success", "The suspect has been arrested."),
    ("arrest failed", "The arrest failed. The suspect got away."),
    ("arrest failed", "Arrest unsuccessful. Target escaped."),
    ("arrest failed", "We could not make the arrest."),
    ("swat success", "Special unit reports success. Area secured."),
    ("swat success", "The tactical team has completed the raid."),
    ("swat failed", "The raid has failed. The team is pulling back."),
    ("swat failed", "Special unit could not secure the target."),
    ("tap success", "The wiretap is in place."),
    ("tap success", "Phone line tapped. We are listening."),
    ("tap failed", "We could not install the wiretap."),
    ("tap failed", "Tap failed. The line is protected."),
    ("hacking success", "We are in. Devices and accounts are open."),
    ("hacking success", "Hacking successful. Data is coming through."),
    ("hacking failed", "Hacking failed. Access denied."),
    ("hacking failed", "We could not break into the accounts."),
    ("interrogation success", "The suspect is talking."),
    ("interrogation success", "Interrogation successful. We have new names."),
    ("interrogation failed", "The suspect refuses to talk."),
    ("interrogation failed", "Interrogation failed. Nothing new."),
    ("drone success", "Drone strike confirmed. Target eliminated."),
    ("drone success", "The drone has hit the target."),
    ("drone failed", "Drone strike failed. Target missed."),
    ("drone failed", "The drone could not reach the target."),
    ("satellite success", "The satellite has located the target."),
    ("satellite success", "Satellite images confirm the position."),
    ("unrest reported", "Unrest reported in the streets."),
    ("unrest reported", "Protests are spreading. Stay alert."),
]

SECTIONS = ["greeting", "mumble", "question", "confirmation", "information",
            "suspicious", "thankyou", "warning", "finalthought", "goodbye"]

VOICE_PACKS = {
    "a": ("man-low", {
        "greeting": ["Hello?", "Yes, it's me.", "Hi. Can you talk?"],
        "mumble": ["Hmm.", "Well, let me think.", "Uh-huh."],
        "question": ["Did you get it?", "Where are you now?", "Is everything ready?"],
        "confirmation": ["Yes.", "That's right.", "Of course."],
        "information": ["It arrives tomorrow.", "The money is there.", "I spoke to our friend."],
        "suspicious": ["Did you hear that click?", "Someone might be listening.", "Not on this phone."],
        "thankyou": ["Thank you.", "Thanks, brother.", "I owe you one."],
        "warning": ["Be careful.", "Don't call me again today.", "Watch your back."],
        "finalthought": ["We do it as planned.", "Remember what we agreed.", "It will be over soon."],
        "goodbye": ["Goodbye.", "Bye.", "Talk later."],
    }),
    "b": ("woman-high", {
        "greeting": ["Hello.", "It's me. Are you there?", "Good evening."],
        "mumble": ["Mm-hm.", "Right, right.", "Oh."],
        "question": ["Have you seen him?", "When do we leave?", "Is the car ready?"],
        "confirmation": ["Sure.", "Yes, exactly.", "All right."],
        "information": ["The tickets are booked.", "He is in the city now.", "The flat is empty."],
        "suspicious": ["This line sounds strange.", "I think I was followed.", "Let's not say names."],
        "thankyou": ["Thanks.", "Thank you, really.", "That helps a lot."],
        "warning": ["Stay away from the station.", "Be quiet about this.", "They are watching."],
        "finalthought": ["Everything will be fine.", "Just do your part.", "Soon it will be done."],
        "goodbye": ["See you.", "Goodbye, then.", "Take care."],
    }),
}


def run(*args):
    subprocess.run(args, check=True, stdout=subprocess.DEVNULL)


def samples(path):
    out = subprocess.run(["soxi", "-s", path], check=True, capture_output=True, text=True).stdout
    return int(out.strip())


class Work:
    """Temporary files and the pieces spoken so far."""

    def __init__(self, folder):
        self.folder = folder
        self.count = 0

    def path(self, stem):
        self.count += 1
        return os.path.join(self.folder, f"{self.count:04d}-{stem}.wav")

    def speak(self, text, voice):
        """A trimmed spoken piece: its file and its length in samples."""
        name, pitch, speed = VOICES[voice]
        raw = self.path("raw")
        run("espeak-ng", "-v", name, "-p", str(pitch), "-s", str(speed), "-a", "150", "-w", raw, text)
        trimmed = self.path("piece")
        run("sox", raw, "-r", str(RATE), "-c", "1", "-b", "16", trimmed,
            "silence", "1", "0.01", "0.2%", "reverse", "silence", "1", "0.01", "0.2%", "reverse")
        return trimmed, samples(trimmed)

    def silence(self, n):
        p = self.path("gap")
        run("sox", "-r", str(RATE), "-c", "1", "-n", "-b", "16", p, "synth", f"{n}s", "sine", "0", "vol", "0")
        return p

    def join(self, pieces, lead, gap_of, tail):
        """Pieces with silence between them: the joined file and each piece's (start, end) in samples."""
        files, spans, at = [self.silence(lead)], [], lead
        for i, (f, n) in enumerate(pieces):
            if i > 0:
                g = gap_of(i)
                files.append(self.silence(g))
                at += g
            files.append(f)
            spans.append((at, at + n))
            at += n
        files.append(self.silence(tail))
        joined = self.path("joined")
        run("sox", *files, joined)
        assert samples(joined) == at + tail
        return joined, spans


def encode(work, wav, out, telephone=False, radio=False):
    """Band limits, light line noise on a telephone, -3 dBFS peak, Ogg Vorbis."""
    shaped = work.path("shaped")
    if telephone:
        band = work.path("band")
        run("sox", "-R", wav, band, "gain", "-8", "highpass", "300", "highpass", "300", "lowpass", "3400", "lowpass", "3400")
        noise = work.path("noise")
        run("sox", "-R", "-r", str(RATE), "-c", "1", "-n", "-b", "16", noise,
            "synth", f"{samples(wav)}s", "pinknoise", "vol", "0.012", "highpass", "300", "lowpass", "3400")
        run("sox", "-R", "-m", band, noise, shaped, "norm", "-3")
    elif radio:
        run("sox", "-R", wav, shaped, "gain", "-8", "highpass", "220", "lowpass", "4200", "norm", "-3")
    else:
        run("sox", "-R", wav, shaped, "gain", "-8", "norm", "-3")
    os.makedirs(os.path.dirname(out), exist_ok=True)
    run("sox", "-R", shaped, "-C", "3", out)


def seconds(n):
    return n / RATE


def clock(n, up):
    """MM:SS.CC of a sample position, rounded down (a start) or up (an end) to a hundredth."""
    cs = -(-n * 100 // RATE) if up else n * 100 // RATE
    return f"{cs // 6000:02d}:{cs // 100 % 60:02d}.{cs % 100:02d}"


def write(path, text):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8", newline="\n") as f:
        f.write(text)


def make_operator(work, content):
    pieces = [work.speak(text, "operator") for _, text in OPERATOR]
    wav, spans = work.join(pieces, RATE // 2, lambda i: int(RATE * 0.6), RATE // 2)
    encode(work, wav, os.path.join(content, "Audio", "operator.ogg"), radio=True)
    lines = [f"{seconds(a):.3f}\t{seconds(b):.3f}\t{tag}" for (tag, _), (a, b) in zip(OPERATOR, spans)]
    write(os.path.join(content, "Audio", "operator.txt"), "\n".join(lines) + "\n")


def make_calls(work, content, calls):
    for call in calls:
        voices = call["voices"]
        pieces = [work.speak(line["en"].replace("\\n", " "), voices[i % 2]) for i, line in enumerate(call["lines"])]
        # Replies come quicker than a new thought.
        wav, spans = work.join(pieces, int(RATE * 0.7), lambda i: int(RATE * (0.45 + 0.1 * (i % 3))), int(RATE * 0.8))
        encode(work, wav, os.path.join(content, "Calls", call["name"] + ".ogg"), telephone=True)
        rows = [f"[Start {clock(a, False)}]\t{line['en']}\t[End: {clock(b, True)}]"
                for line, (a, b) in zip(call["lines"], spans)]
        write(os.path.join(content, "Calls", call["name"] + ".txt"), "\n".join(rows) + "\n")


def minutes(n):
    s = seconds(n)
    return f"{int(s // 60)}:{s % 60:05.2f}"


def make_voice_packs(work, content):
    for name, (voice, sections) in VOICE_PACKS.items():
        order = [(section, text) for section in SECTIONS for text in sections[section]]
        pieces = [work.speak(text, voice) for _, text in order]
        wav, spans = work.join(pieces, RATE // 2, lambda i: int(RATE * 0.5), RATE // 2)
        encode(work, wav, os.path.join(content, "Audio", "VoicePacks", name + ".ogg"))
        out, last = [], None
        for (section, text), (a, b) in zip(order, spans):
            if section != last:
                out.append(f"[{section}]")
                last = section
            # The end is rounded up and the start down, so no phrase is cut short.
            out.append(f"{minutes(a - RATE // 200)}-{minutes(b + RATE // 200)};{text}")
        write(os.path.join(content, "Audio", "VoicePacks", name + ".txt"), "\n".join(out) + "\n")


def make_translations(content, calls):
    folder = os.path.join(content, "Localization")
    for code in LANGUAGES:
        with open(os.path.join(folder, code + ".json"), encoding="utf-8") as f:
            language = json.load(f)["language"]
        terms = {}
        for call in calls:
            for line in call["lines"]:
                terms[line["en"]] = line[code]
        doc = {"language": language, "code": code, "terms": terms}
        write(os.path.join(folder, f"voices.{code}.json"), json.dumps(doc, ensure_ascii=False, indent=2) + "\n")


def main():
    if len(sys.argv) != 2:
        sys.exit("usage: voices.py CONTENT_FOLDER")
    content = os.path.abspath(sys.argv[1])
    with open(os.path.join(HERE, "calls.json"), encoding="utf-8") as f:
        calls = json.load(f)["calls"]
    with tempfile.TemporaryDirectory(prefix="vka-voices-") as tmp:
        work = Work(tmp)
        make_operator(work, content)
        make_calls(work, content, calls)
        make_voice_packs(work, content)
    make_translations(content, calls)


if __name__ == "__main__":
    main()
