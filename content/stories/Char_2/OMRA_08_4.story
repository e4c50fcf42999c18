@music NAELI
@scene Room_2
@sound RAIN
@cast Omra:plain
Omra neutral voice: Did the Duchess have her water? Boiled, and then cooled? You didn't let anything touch her?
  | 공작부인한테 물 줬어요? 끓였다가 식힌 걸로요? 아무것도 안 닿게 했죠?
Me: Yes, yes and no. Why does she frighten you so much? | 네, 네, 그럼요. 그 난초가 왜 그렇게 겁나요?
Omra sad: She was Professor Alder's. I was her student. When she retired, she put the pot in my hands.
  | 올더 교수님 거였어요. 전 그분 제자였고요. 은퇴하시던 날 그 화분을 제 손에 올려 주셨죠.
Omra sad: “Keep her alive, Omra. I know I needn't ask anyone else.”
  | “살려만 두렴, 옴라. 너라면 다른 사람은 필요 없겠지.”
Omra sigh: I was twenty-one, and nobody had ever been so sure of me. If I need help, then she was wrong.
  | 전 스물한 살이었고, 누가 절 그렇게 믿어 준 건 처음이었어요. 제게 도움이 필요하면, 교수님이 틀린 게 되잖아요.
@choice
* give 10: Show her the new page in her notebook | 수첩에 새로 적은 쪽을 보여 준다
  Omra shy: “Omra: flowers for everybody. Must be watered by others.” That isn't scientific. May I keep it?
    | “옴라: 모두를 위해 꽃을 피움. 물은 남이 줘야 함.” 과학적이지 않네요. ...가져도 돼요?
* take 10: Admit how much you have leaned on her | 그동안 얼마나 의지했는지 털어놓는다
  Omra surprised: And I never thought less of you for it. Not once. Oh. I see where this is going.
    | 그렇다고 당신을 못 미덥게 여긴 적은 없어요. 한 번도요. 아. 무슨 말을 하려는지 알겠어요.
@end
Omra serene: Eleven years is a long time to hold a pot. | 화분 하나를 들고 있기에 11년은 좀 길죠.
> The rain goes on. For once she lets it do the watering.
  | 비는 계속 내린다. 오늘만큼은 그녀도 물 주는 일을 비에게 맡긴다.
