#!/bin/sh
# Runs a command beside a throwaway gnome-keyring, so that the tests of the credential store can use a real one without
# touching yours. Where there is none to start, the command runs as it is and those tests are skipped.
set -eu

if [ "${HEARTHOLD_TEST_KEYRING:-}" != 1 ]; then
    if command -v dbus-run-session >/dev/null && command -v gnome-keyring-daemon >/dev/null; then
        HEARTHOLD_TEST_KEYRING=1 exec dbus-run-session -- "$0" "$@"
    fi
    exec "$@"
fi

home=$(mktemp -d)
printf password | HOME=$home XDG_DATA_HOME=$home XDG_RUNTIME_DIR=$home \
    gnome-keyring-daemon --foreground --unlock --components=secrets >/dev/null 2>&1 &
daemon=$!
trap 'kill $daemon 2>/dev/null; rm -rf "$home"' EXIT

# Asked too early, the bus would start a daemon of its own, on your real keyring.
until dbus-send --session --print-reply --dest=org.freedesktop.DBus / org.freedesktop.DBus.NameHasOwner \
    string:org.freedesktop.secrets | grep -q true; do
    kill -0 $daemon
    sleep 0.1
done

"$@"
