#!/usr/bin/env python3
"""Renders effects.txt and scores.abc to the Ogg files in the folder above, and prints what each one measures.

With names it renders those clips; without, every clip whose source differs from the one in rendered.txt.
Needs abc2midi, fluidsynth with a General MIDI sound font (SOUND_FONT), sox and oggenc.
"""
import hashlib
import math
import operator
import os
import re
import struct
import subprocess
import sys
import tempfile
from array import array
from concurrent.futures import ProcessPoolExecutor
from dataclasses import dataclass
from pathlib import Path

SOURCE = Path(__file__).resolve().parent
STAMPS = SOURCE / "rendered.txt"
SOUND_FONT = os.environ.get("SOUND_FONT", "/usr/share/sounds/sf2/FluidR3_GM.sf2")
RATE = 44100
HIGHEST_PEAK = -3
MUSIC_LEVEL = -22
HEADROOM = 0.2
BEND_SEMITONES = 24
INSTRUMENTS = dict(
    celesta=8, glockenspiel=9, musicbox=10, vibraphone=11, marimba=12, xylophone=13, bells=14, accordion=21,
    guitar=24, bass=32, violin=40, cello=42, pizzicato=45, harp=46, timpani=47, voice=53, trombone=57, tuba=58,
    muted=59, oboe=68, bassoon=70, clarinet=71, flute=73, bottle=76, whistle=78, ocarina=79, kalimba=108,
    agogo=113, steel=114, woodblock=115, taiko=116, surf=122, bird=123, drums=0)


@dataclass
class Clip:
    name: str
    source: str
    level: float
    loop_seconds: float
    is_music: bool = False

    @property
    def channels(self):
        return 2 if self.is_music else 1

    @property
    def file(self):
        return SOURCE.parent / f"{self.name}.ogg"

    @property
    def stamp(self):
        return hashlib.sha1(repr(self).encode()).hexdigest()[:10]


def run(*command, feed=None):
    done = subprocess.run([str(word) for word in command], input=feed, capture_output=True)
    if done.returncode:
        raise RuntimeError(done.stderr.decode())
    return done


def raw(channels):
    return "-t", "f32", "-r", RATE, "-c", channels


def sox(samples, effects, channels=1):
    # A pipe will not do: a fade needs to know the length.
    with tempfile.TemporaryDirectory() as folder:
        file = Path(folder, "in")
        file.write_bytes(samples.tobytes())
        return array("f", run("sox", "-R", *raw(channels), file, *raw(channels), "-", *effects.split()).stdout)


def scaled(samples, factor):
    return array("f", map(float(factor).__mul__, samples))


def peak(samples):
    return max(max(samples), -min(samples))


def normalised(samples, decibels=0):
    return scaled(samples, HEADROOM * 10 ** (decibels / 20) / peak(samples))


def mix_into(total, samples, start):
    end = start + len(samples)
    total.extend([0] * (end - len(total)))
    total[start:end] = array("f", map(operator.add, total[start:end], samples))


def play_midi(midi, with_room):
    with tempfile.TemporaryDirectory() as folder:
        Path(folder, "in.mid").write_bytes(midi)
        run("fluidsynth", "-niq", "-g", 0.4, "-r", RATE, "-C", 0, "-R", int(with_room),
            "-o", "synth.dynamic-sample-loading=1", "-o", "synth.reverb.room-size=0.6",
            "-T", "raw", "-O", "float", "-F", f"{folder}/out", SOUND_FONT, f"{folder}/in.mid")
        return array("f", Path(folder, "out").read_bytes())


def key_of(note):
    if note.isdigit():
        return int(note)
    return "C D EF G A B".index(note[0]) + note.count("#") - note.count("b") + 12 * (int(note[-1]) + 1)


def note_events(channel, notes, start, seconds):
    notes, _, target = notes.partition(">")
    keys = [key_of(note) for note in notes.split("&")]
    glide = (key_of(target) - keys[0]) / BEND_SEMITONES if target else 0
    for step in range(32):
        bend = 8192 + round(8191 * glide * step / 31)
        yield start + seconds * step / 32, [0xE0 | channel, bend & 127, bend >> 7]
    for key in keys:
        yield start, [0x90 | channel, key, 90]
        yield start + seconds * 0.98, [0x80 | channel, key, 0]


def play_notes(instrument, seconds, notes):
    channel = 9 if instrument == "drums" else 0
    events = [(0, [0xC0 | channel, INSTRUMENTS[instrument]])]
    events += [(0, [0xB0 | channel, *control]) for control in ((101, 0), (100, 0), (6, BEND_SEMITONES))]
    for index, note in enumerate(notes):
        if note != "-":
            events += note_events(channel, note, index * seconds, seconds)
    events.append((len(notes) * seconds + 1, [0xFF, 0x2F, 0]))
    track, now = bytearray(), 0
    for time, message in sorted(events, key=operator.itemgetter(0)):
        wait = round(time * 1000) - now
        track += bytes([0x80 | wait >> 7, wait & 127, *message])
        now += wait
    midi = b"MThd" + struct.pack(">IHHH", 6, 0, 1, 500) + b"MTrk" + struct.pack(">I", len(track)) + track
    return play_midi(midi, with_room=False)[::2]


def start_times(text):
    for item in text.split(","):
        if ":" in item:
            first, end, step = map(float, item.split(":"))
            yield from (first + index * step for index in range(math.ceil((end - first) / step - 1e-6)))
        else:
            yield float(item)


def render_effect(clip):
    total = array("f")
    for layer in clip.source.split(";"):
        parts = re.fullmatch(r"\s*(?:@(\S+) )?(?:(-\d+) )?(\w+) ([^|]+)\|?(.*)", layer)
        times, decibels, voice, words, effects = parts.groups()
        words = words.split()
        if voice == "synth":
            samples = array("f", run("sox", "-R", "-r", RATE, "-n", *raw(1), "-", "synth", *words).stdout)
        else:
            samples = play_notes(voice, float(words[0]), words[1:])
        samples = normalised(sox(normalised(samples), effects), int(decibels or 0))
        for time in start_times(times or "0"):
            mix_into(total, samples, round(time * RATE))
    return sox(normalised(total), "highpass 45 lowpass 9000")


def render_score(clip):
    with tempfile.TemporaryDirectory() as folder:
        Path(folder, "in.abc").write_text(clip.source)
        remarks = run("abc2midi", f"{folder}/in.abc", "-o", f"{folder}/out.mid").stdout.decode()
        if re.search("Error|Warning", remarks):
            raise RuntimeError(remarks)
        samples = play_midi(Path(folder, "out.mid").read_bytes(), with_room=True)
    return sox(normalised(samples), "pad 0 2 highpass 45 treble -3 6000 reverb 45 60 70 80 12 -5", 2)


def shaped(samples, clip):
    """A loop's tail rings on over its beginning, so that it has no seam; other clips lose their silent end."""
    if not clip.loop_seconds:
        floor = peak(samples) / 500
        end = next(index for index in reversed(range(len(samples))) if abs(samples[index]) > floor)
        return sox(samples, f"pad 0 .02 fade .001 {end // clip.channels / RATE + .015:.3f} .012", clip.channels)
    length = round(clip.loop_seconds * RATE) * clip.channels
    loop = array("f", [0]) * length
    for start in range(0, len(samples), length):
        mix_into(loop, samples[start:start + length], 0)
    return loop


def loudness(samples, clip):
    """The mean level of music and loops, and that of the loudest moment of anything else."""
    # The meter for the loudest moment takes a quarter of a second to settle.
    kind, lead = ("lev", 0) if clip.is_music or clip.loop_seconds else ("Pk", 0.5)
    report = run("sox", *raw(clip.channels), "-", "-n", "pad", lead, lead, "stats", feed=samples.tobytes()).stderr
    return float(re.search(rf"RMS {kind} dB\s+(\S+)", report.decode())[1])


def measure(clip):
    samples = array("f", run("sox", clip.file, *raw(clip.channels), "-").stdout)
    left = samples[::clip.channels]
    line = f"{clip.name:22}{len(left) / RATE:6.2f} s  level {loudness(samples, clip):5.1f}"
    line += f"  peak {20 * math.log10(peak(samples)):5.1f}"
    if clip.loop_seconds:
        largest_step = max(map(abs, map(operator.sub, left[1:2000], left)))
        line += f"  seam {abs(left[0] - left[-1]) / max(largest_step, 1e-3):.2f}"
    return line


def render(clip):
    samples = shaped(render_score(clip) if clip.is_music else render_effect(clip), clip)
    gain = min(clip.level - loudness(samples, clip), HIGHEST_PEAK - 20 * math.log10(peak(samples)))
    wave = run("sox", "-R", *raw(clip.channels), "-", "-b", 16, "-t", "raw", "-", "gain", gain, feed=samples.tobytes())
    clip.file.parent.mkdir(exist_ok=True)
    options = "-C", clip.channels, "-R", RATE, "-q", 0.7 if clip.is_music else 2, "--serial", 1
    run("oggenc", "-Qr", *options, "-o", clip.file, "-", feed=wave.stdout)
    return measure(clip)


def read_text(name, comment):
    """A file without its comments, its indented lines joined on, and its `$name = text` phrases filled in."""
    text = re.sub(rf"^{comment}.*\n", "", (SOURCE / name).read_text(), flags=re.M)
    text = re.sub(r"\n +", " ", text)
    phrases = dict(re.findall(r"^\$(\w+) = (.*)", text, flags=re.M))
    text = re.sub(r"^\$\w+ = .*", "", text, flags=re.M)
    while "$" in text:
        text = re.sub(r"\$(\w+)", lambda match: phrases[match[1]], text)
    return text


def read_clips():
    for score in re.split(r"^T:", read_text("scores.abc", "% "), flags=re.M)[1:]:
        loop = re.search(r"^N:loop (\d+)", score, flags=re.M)
        seconds = int(loop[1]) * 60 / int(re.search(r"^Q:.*=(\d+)", score, flags=re.M)[1]) if loop else 0
        yield Clip(score.split()[0], f"X:1\nT:{score.strip()}\n", MUSIC_LEVEL, seconds, is_music=True)
    for line in filter(None, read_text("effects.txt", "#").splitlines()):
        name, level, loop, layers = re.fullmatch(r"(\S+) (-\d+)(?: loop (\S+))? = (.*)", line).groups()
        yield Clip(name, layers, int(level), float(loop or 0))


def main(names):
    clips = {clip.name: clip for clip in read_clips()}
    if unknown := set(names) - set(clips):
        sys.exit(f"No recipe or score for {', '.join(unknown)}")
    stamps = dict(map(str.split, STAMPS.read_text().splitlines())) if STAMPS.exists() else {}
    names = names or [name for name, clip in clips.items() if stamps.get(name) != clip.stamp or not clip.file.exists()]
    with ProcessPoolExecutor() as pool:
        jobs = {name: pool.submit(render, clips[name]) for name in names}
    for name, job in jobs.items():
        if fault := job.exception():
            print(f"{name} failed: {fault!r}", file=sys.stderr)
        else:
            print(job.result())
            stamps[name] = clips[name].stamp
    STAMPS.write_text("".join(f"{name} {stamps[name]}\n" for name in sorted(stamps) if name in clips))
    sys.exit(any(job.exception() for job in jobs.values()))


if __name__ == "__main__":
    main(sys.argv[1:])
