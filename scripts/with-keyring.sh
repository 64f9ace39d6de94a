#!/usr/bin/env bash
# Runs a command beside a throw-away keyring, so that tests never touch the user's own. Needs a session bus to itself.
set -euo pipefail

home="$(mktemp -d)"
printf test | HOME="$home" XDG_DATA_HOME="$home" XDG_RUNTIME_DIR="$home" \
  gnome-keyring-daemon --foreground --unlock --components=secrets >/dev/null 2>&1 &
keyring=$!
trap 'kill "$keyring" 2>/dev/null; rm -rf "$home"' EXIT

# Asked for too early, the bus would start a second, locked keyring.
until dbus-send --session --print-reply --dest=org.freedesktop.DBus / \
  org.freedesktop.DBus.NameHasOwner string:org.freedesktop.secrets | grep -q true; do
  kill -0 "$keyring"
  sleep 0.1
done

"$@"
