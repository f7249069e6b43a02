"""Plays one command under a time limit that stops the game itself, not only its wrapper.

The command (xvfb-run and the game under it) starts in a process group of its own. When the limit
runs out, the game processes of that group are signalled first, so the game ends even when the
wrapper does not pass the signal on; then the rest of the group, and whatever still stands after a
grace period is killed.
"""
import os
import signal
import subprocess
import time

GRACE_SECONDS = 10


def group_members(group):
    """The pids of the processes in a process group, with their command names."""
    members = []
    for entry in os.listdir("/proc"):
        if not entry.isdigit():
            continue
        try:
            with open(f"/proc/{entry}/stat") as f:
                stat = f.read()
        except OSError:
            continue
        # The command name is in parentheses and may hold spaces; the fields after it are plain.
        name = stat[stat.index("(") + 1:stat.rindex(")")]
        fields = stat[stat.rindex(")") + 2:].split()
        if int(fields[2]) == group:
            members.append((int(entry), name))
    return members


def stop_game(group, name):
    for pid, command in group_members(group):
        if command == name:
            try:
                os.kill(pid, signal.SIGTERM)
            except ProcessLookupError:
                pass


def ended(process, seconds):
    try:
        process.wait(timeout=seconds)
        return True
    except subprocess.TimeoutExpired:
        return False


def signal_group(group, sig):
    try:
        os.killpg(group, sig)
    except ProcessLookupError:
        pass


def call_with_limit(command, limit, log, cwd, game="dotnet", env=None):
    """Runs the command with its output in the open file log; returns (exit code, whether the limit stopped it)."""
    process = subprocess.Popen(command, cwd=cwd, stdout=log, stderr=subprocess.STDOUT, stdin=subprocess.DEVNULL, start_new_session=True, env=env)
    if ended(process, limit):
        return process.returncode, False
    group = process.pid
    stop_game(group, game)
    if not ended(process, GRACE_SECONDS):
        signal_group(group, signal.SIGTERM)
        if not ended(process, GRACE_SECONDS):
            signal_group(group, signal.SIGKILL)
    process.wait()
    # Whatever the wrapper left behind (the display server) goes with it.
    signal_group(group, signal.SIGKILL)
    return process.returncode, True
