#!/usr/bin/env python3
"""Plays the scripted runs of .ci/scripts.list in parallel along their data folders.

A run waits for every earlier run that writes the folder it plays on or copies, and a run that
writes a folder also waits for the earlier runs that copy it (a copy is taken when its run
starts). Each run gets its own virtual display. Each run's lines are printed in list order once it
and the runs before it have ended; the last line is "scripted runs: N passed, N failed".

usage: scripted_runs.py ROOT OUT DESKTOP_DLL [JOBS]
"""
import json
import os
import shutil
import sys
import threading
import time

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from layout_line import layout_failures, layout_line  # noqa: E402
from limited_run import call_with_limit  # noqa: E402

# Every run passed within 600 s on a quiet machine; three times that leaves room for a busy one.
LIMIT_SECONDS = 1800
# The game writes one such line each time a script line starts to run or to wait.
PROGRESS = "script progress: "


def parse(path):
    runs = []
    with open(path) as f:
        for raw in f:
            line = raw.strip()
            if not line or line.startswith("#"):
                continue
            parts = line.split()
            # "NAME=SCRIPT" plays SCRIPT under its own NAME (log, data folder).
            name, _, script = parts[0].partition("=")
            runs.append({"name": name, "script": script or name, "folder": parts[1] if len(parts) > 1 else "fresh", "extra": parts[2:]})
    return runs


def plan(runs):
    """Gives each run its data folder, the folder it copies (if any) and the runs it waits for."""
    writers, copiers = {}, {}
    for i, run in enumerate(runs):
        folder = run["folder"]
        if folder == "fresh":
            data, source = run["name"], None
        elif folder.startswith("copy:"):
            data, source = run["name"], folder[len("copy:"):]
        else:
            data, source = folder, None
        after = set(writers.get(data, [])) | set(copiers.get(data, []))
        if source is not None:
            after |= set(writers.get(source, []))
            copiers.setdefault(source, []).append(i)
        writers.setdefault(data, []).append(i)
        run.update(data=data, source=source, after=after)
    # The longest chain of runs waiting on a run: such runs start first, as the chains set the run's length.
    for i in reversed(range(len(runs))):
        runs[i]["chain"] = 1 + max((runs[j]["chain"] for j in range(i + 1, len(runs)) if i in runs[j]["after"]), default=0)
    return runs


def frame_line(name, path):
    try:
        with open(path) as f:
            d = json.load(f)
        line = (f"frame times {name}: {d['frames']} frames, median {d['frame']['median']:.1f} ms, "
                f"95th percentile {d['frame']['p95']:.1f} ms (draw {d['draw']['median']:.1f}/{d['draw']['p95']:.1f} ms")
        if "period" in d:
            line += f"; period {d['period']['median']:.1f}/{d['period']['p95']:.1f} ms"
        return line + ")"
    except (OSError, ValueError, KeyError) as e:
        return f"frame times {name}: not recorded ({e})"


def render_env(jobs):
    """The environment of one run among JOBS side by side.

    The virtual display draws in software, and its renderer starts a drawing thread for every core
    unless told otherwise: runs side by side would then keep many times the cores busy with
    drawing threads that only wait on each other, and on a machine shared with other work their
    frames slowed to a crawl. Each run draws with its share of the cores.
    """
    env = dict(os.environ)
    env.setdefault("LP_NUM_THREADS", str(max(1, (os.cpu_count() or 1) // jobs)))
    return env


def play(run, index, root, out, dll, jobs):
    name = run["name"]
    data = os.path.join(out, "data", run["data"])
    if run["source"] is not None:
        shutil.rmtree(data, ignore_errors=True)
        os.makedirs(os.path.join(out, "data"), exist_ok=True)
        shutil.copytree(os.path.join(out, "data", run["source"]), data, symlinks=True)
    os.makedirs(data, exist_ok=True)
    log = os.path.join(out, name + ".log")
    frames = os.path.join(out, name + ".frames.json")
    layout = os.path.join(out, name + ".layout.json")
    command = ["xvfb-run", "-a", "-n", str(100 + index), "-s", "-screen 0 1280x720x24",
               "dotnet", dll, "--fixed-step", "--data-dir", data, "--input", os.path.join(root, ".ci", run["script"] + ".script"),
               "--frame-stats", frames, "--layout-report", layout,
               "--failure-screenshot", os.path.join(out, name + ".failed.png")] + run["extra"]
    started = time.monotonic()
    with open(log, "w") as f:
        rc, stopped = call_with_limit(command, LIMIT_SECONDS, f, root, env=render_env(jobs))
    seconds = time.monotonic() - started
    lines = []
    # A stage whose layout shows a gated finding fails the run, naming the stage and the finding.
    ok = rc == 0 and not stopped
    failures = layout_failures(layout) if ok else []
    if ok and not failures:
        lines.append(f"scripted run {name}: ok ({seconds:.0f} s)")
    elif ok:
        lines.append(f"scripted run {name} failed on its layout (see ci-out/{name}.layout.json)")
        lines += failures[:20]
    else:
        why = f"stopped by its {LIMIT_SECONDS} s limit" if stopped else f"failed (exit {rc}, {seconds:.0f} s)"
        shot = f", ci-out/{name}.failed.png" if os.path.exists(os.path.join(out, name + ".failed.png")) else ""
        lines.append(f"scripted run {name} {why} (see ci-out/{name}.log{shot})")
        with open(log, errors="replace") as f:
            logged = [l.rstrip("\n") for l in f if "ALSA" not in l]
        progress = [l for l in logged if l.startswith(PROGRESS)]
        lines.append("last script line started: " + (progress[-1][len(PROGRESS):] if progress else "none"))
        lines += [l for l in logged if not l.startswith(PROGRESS)][-10:]
    lines.append(frame_line(name, frames))
    lines.append(layout_line(name, layout))
    return ok and not failures, lines


def main():
    root, out, dll = sys.argv[1], sys.argv[2], sys.argv[3]
    jobs = int(sys.argv[4]) if len(sys.argv) > 4 else max(2, min(6, (os.cpu_count() or 2) // 2))
    runs = plan(parse(os.path.join(root, ".ci", "scripts.list")))
    done, results, running = set(), {}, set()
    lock = threading.Condition()

    def worker(i):
        ok, lines = play(runs[i], i, root, out, dll, jobs)
        with lock:
            results[i] = (ok, lines)
            done.add(i)
            running.discard(i)
            lock.notify_all()

    printed = 0
    with lock:
        while printed < len(runs):
            for i, run in sorted(enumerate(runs), key=lambda r: -r[1]["chain"]):
                if i not in done and i not in running and i not in results and len(running) < jobs and run["after"] <= done:
                    running.add(i)
                    threading.Thread(target=worker, args=(i,), daemon=True).start()
            while printed < len(runs) and printed in results:
                for line in results[printed][1]:
                    print(line, flush=True)
                printed += 1
            if printed < len(runs):
                lock.wait(5)
    passed = sum(1 for ok, _ in results.values() if ok)
    print(f"scripted runs: {passed} passed, {len(runs) - passed} failed", flush=True)


if __name__ == "__main__":
    main()
