@music NAELI
@scene Glasshouse_Night
> Pella has kept a recording from my first morning. It begins at half past four.
  | 펠라가 내 첫날 아침의 기록을 보관하고 있었다. 새벽 네 시 반부터 시작한다.
@cast Omra
Omra smile voice: “Good morning! Here is your watering can.” No, too eager. “Ah, you'll be wanting this.”
  | “좋은 아침이에요! 여기 물뿌리개요.” 아니야, 너무 들떴어. “아, 이게 필요하겠군요.”
@cast Omra Pella
Pella point voice: That is rehearsal nineteen. | 열아홉 번째 연습이에요.
Omra neutral: This time I'm really going to, Pella. I'll leave them half the pots.
  | 이번엔 진짜로 할 거야, 펠라. 화분 절반은 남겨 둘 거야.
@cast Omra
Omra sad: I'm so tired. It would be nice just to hear somebody else's water running.
  | 너무 지쳤어. 저쪽에서 다른 사람이 물 주는 소리만 들려도 좋을 텐데.
Omra shy sweat: I'll only do the difficult ones while I wait. And the ones next to those.
  | 기다리는 동안 까다로운 애들만 줘야지. 그 옆에 있는 애들하고.

@scene Glasshouse_Day
@cast Omra
Omra sigh: Oh no. I've done three hundred and ninety-seven. | 어떡해. 삼백아흔일곱 개나 줘 버렸어.
@cast Omra Pella
Pella idea: Perhaps the new researcher will ask twice. | 새 연구원님은 두 번 물어봐 줄지도 몰라요.
Omra serene: Nobody asks twice. But wouldn't it be lovely?
  | 두 번 묻는 사람은 없어. 그래도, 그러면 참 좋겠다.
@sound KNOCK
@cast Omra
> On the recording, somebody knocks. | 기록 속에서, 누군가 문을 두드린다.
